namespace Vorpane;

/// <summary>A bubble that puts the hero on a ride. It stays, for his next life.</summary>
public sealed class VehicleInteractable : Component
{
    /// <summary>How far under its pickup a boat's rider sits.</summary>
    public const float BoatDrop = 0.42f;

    public static readonly Signal<VehicleIcon> onVehicleInteract = new();

    public required VehicleIcon vehicleSO;

    protected override void OnTriggerBegin(Contact contact)
    {
        var rider = PlayerVehicle.instance;
        if (!contact.Other.HasTag(Tags.Player) || rider.currentRideState == vehicleSO.Vehicle) return;
        onVehicleInteract.Raise(vehicleSO);
        if (rider.playerRideState != vehicleSO.Vehicle) return;
        rider.currentRideState = rider.playerRideState;
        if (vehicleSO.Vehicle == PlayerVehicles.Boat) rider.Node.Position = Node.Position - new Vector2(0, BoatDrop);
        Effects.Ring(Node.Position, 1.2f, Palette.Cyan);
    }
}
