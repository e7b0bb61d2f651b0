namespace Vorpane;

/// <summary>What a ride pickup offers.</summary>
/// <param name="direction">1 for a ride to the right, -1 for one to the left.</param>
public sealed record VehicleIcon(PlayerVehicles Vehicle, float direction = 1)
{
    public Sprite sprite => Art.Ride(Vehicle.ToString());
}
