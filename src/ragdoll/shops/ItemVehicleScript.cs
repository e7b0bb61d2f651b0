/*
 * Chooses what the next run rides; the card with the empty name stands for no vehicle and only
 * clears isVehicles.
 */
namespace Yaskurra;

/// <summary>A vehicle in its shop.</summary>
public sealed class ItemVehicleScript : ShopItem
{
    protected override int VideosNeeded => 2;

    protected override bool IsInUse => PlayerControlManager.Instance.isVehicles
        ? VehiclePlans.All[VehiclesManager.Instance.indexVehicles].Name == ware.name
        : notVehicle;

    bool notVehicle => ware.name == "";

    /// <summary>
    /// The video is counted in the callback, not on the click; without an ads manager nothing
    /// happens.
    /// </summary>
    protected override void WatchVideoToUnlock() => MediationAdsManager.instance?.ShowReward(() =>
    {
        CountVideo();
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowRewardSuccess, KeyParam.GameRagDoll, "Vehicles_unlock_success");
    });

    protected override void Use()
    {
        if (notVehicle)
        {
            // The flag is set before the reset; ChangeVehicle does both itself.
            PlayerControlManager.Instance.isVehicles = false;
            PlayerControlManager.Instance.click_Reset();
        }
        else VehiclesManager.Instance.ChangeVehicle(ware.name);
        GUIManager.Instance!.HideSelectVehicle();
    }
}
