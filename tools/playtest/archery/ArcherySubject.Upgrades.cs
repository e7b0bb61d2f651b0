using Pellivane.Kit;
using Tesmarin;

namespace Pellivane.Playtest;

// What a player who keeps losing does with the coins that he has won.
public sealed partial class ArcherySubject
{
    /// <summary>The coins kept back, after upgrades, for a heal in the thick of the next fight.</summary>
    static int Reserve => Skill.Heal.Price;

    /// <summary>
    /// From the lose panel: if the wallet holds an upgrade beyond a heal's worth, goes to the menu, makes the first archer
    /// stronger, damage then health in turn, for as long as the wallet allows, and goes back into battle. False, and still
    /// on the lose panel, if there was nothing to buy.
    /// </summary>
    static bool Strengthen(TestApp app, ArcheryPilot pilot)
    {
        if (app.Gold < UpgradeKind.Damage.Price + Reserve) return false;
        app.Until(() => app.Offers("Menu"), within: 12).Click("Menu").DismissAd()
            .Until(() => app.Offers("Archers"), within: 12).Click("Archers").Seconds(0.6f);
        for (var bought = true; bought;)
        {
            bought = false;
            foreach (var kind in UpgradeKind.Both)
            {
                var button = $"Upgrade {kind.Name.ToLowerInvariant()}";
                if (app.Gold < kind.Price + Reserve || !app.Offers(button)) continue;
                var level = Prefs.GetFloat(kind.LevelKey(0));
                app.Buy(button, () => Prefs.GetFloat(kind.LevelKey(0)) > level).Seconds(0.3f);
                bought = true;
                Console.Error.WriteLine($"archery: upgraded to {kind.Describe(Archer.All[0])}, {app.Gold} gold left");
            }
        }

        app.Click("Back").Seconds(0.6f);
        pilot.Start();
        return true;
    }
}
