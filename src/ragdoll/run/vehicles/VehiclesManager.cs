namespace Yaskurra;

/// <summary>Knows which vehicle is chosen, and brings it to the start.</summary>
public sealed class VehiclesManager : Component
{
    public static VehiclesManager Instance = null!;

    public int indexVehicles;

    /// <summary>A name that is not a vehicle's gives the first.</summary>
    public static int _GetIndex(string name) => Math.Max(Array.FindIndex(VehiclePlans.All, plan => plan.Name == name), 0);

    public VehiclesMovement create_vehiclesMovement() => VehiclePlans.All[indexVehicles].Spawn(Node.Position);

    public void ChangeVehicle(string name)
    {
        indexVehicles = _GetIndex(name);
        PlayerControlManager.Instance.isVehicles = true;
        PlayerControlManager.Instance.click_Reset();
    }

    protected override void OnCreate() => Instance = this;
}
