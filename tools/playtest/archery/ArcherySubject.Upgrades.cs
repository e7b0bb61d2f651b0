using Pellivane.Kit;
using Tesmarin;

namespace Pellivane.Playtest;

// What a player who keeps losing does with the coins that he has won.
public sealed partial class ArcherySubject
{
    /// <summary>
    /// From the lose panel: if the wallet holds an upgrade beyond a heal's worth, goes to the menu, makes the first archer
    /// stronger, damage then health in turn, for as long as the wallet allows, and goes back into battle. False, and still
    /// on the lose panel, if there was nothing to buy. The prices are those that the buttons show; the coins kept back for a
    /// heal in the thick of the next fight, those that the heal's button showed.
    /// </summary>
    /// <param name="cheapest">The lowest price that an upgrade's button has shown, once the archer screen has been seen.</param>
    static bool Strengthen(TestApp app, ArcheryPilot pilot, ref int? cheapest)
    {
        var reserve = pilot.HealPrice ?? 0;
        int Gold() => BattleLook.GoldShown(app.Look()) ?? 0;
        if (Gold() < reserve + (cheapest ?? 1)) return false;
        app.Until(() => app.Offers("Menu"), within: 12).Click("Menu").DismissAd()
            .Until(() => app.Offers("Archers"), within: 12).Click("Archers").Seconds(0.6f);
        for (var bought = true; bought;)
        {
            bought = false;
            foreach (var kind in UpgradeKind.Both)
            {
                var button = $"Upgrade {kind.Name.ToLowerInvariant()}";
                var offer = app.Buttons.FirstOrDefault(each => each.IsCalled(button));
                if (offer is null || !int.TryParse(offer.Caption, out var price)) continue;
                cheapest = Math.Min(cheapest ?? price, price);
                if (Gold() < price + reserve) continue;
                var level = Prefs.GetFloat(kind.LevelKey(0));
                app.Buy(button, () => Prefs.GetFloat(kind.LevelKey(0)) > level).Seconds(0.3f);
                bought = true;
                Console.Error.WriteLine($"archery: bought \"{button}\" for {price}, {Gold()} gold left");
            }
        }

        app.Click("Back").Seconds(0.6f);
        pilot.Start();
        return true;
    }
}
