/*
 * Fills a ShopSheet with the vehicle wares and passes showing, hiding and counting on to the sheet
 * and its items. Closing from the sheet goes through GUIManager, not straight to
 * HideVehicleSelect.
 */
namespace Yaskurra;

/// <summary>The vehicle shop.</summary>
public sealed class VehicleSelectManager(ShopSheet panelVehicleSelect, ShopItem[] itemVehicles)
{
    public static VehicleSelectManager Build(Widget ui)
    {
        var sheet = ShopSheet.Build(ui, "VEHICLES", () => GUIManager.Instance!.HideSelectVehicle());
        return new(sheet, sheet.Stock(Ware.Vehicles, "NONE", columns: 6, height: 248, (ware, card) =>
        {
            // The plain ware has an empty name and no plan to take a picture from, so a walking
            // figure stands in its card.
            if (ware.name == "") card.Window.Character("", 0, -58, 112).Animator.Play("walk");
            else card.Window.Image(VehiclePlans.All[VehiclesManager._GetIndex(ware.name)].Picture, 140, 96).At(0, -14);
            return new ItemVehicleScript { ware = ware, card = card };
        }));
    }

    public void ShowVehicleSelect() => panelVehicleSelect.Show();

    public void HideVehicleSelect() => panelVehicleSelect.Hide();

    /// <summary>How many could be bought with coins now.</summary>
    public int CheckStatus() => itemVehicles.Sum(item => item.CheckStatus());
}
