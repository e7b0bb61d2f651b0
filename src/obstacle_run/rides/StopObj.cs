namespace Vorpane;

/// <summary>The line at which a ride ends.</summary>
public sealed class StopObj : Component
{
    public required PlayerVehicles vehicles;
}
