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
        int Gold() => app.Look().GoldShown ?? 0;
        if (Gold() < reserve + (cheapest ?? 1)) return false;
        app.Until(() => app.Offers("Menu"), within: 12).Click("Menu").DismissAd()
            .Until(() => app.Offers("Archers"), within: 12).Click("Archers").Seconds(0.6f);
        for (var bought = true; bought;)
        {
            bought = false;
            foreach (var offer in app.Buttons.Where(each => each.Name.StartsWith("Upgrade ", StringComparison.Ordinal)).ToList())
            {
                if (!int.TryParse(offer.Caption, out var price)) continue;
                cheapest = Math.Min(cheapest ?? price, price);
                if (Gold() < price + reserve) continue;

                // Its row names what it sells and how strong the archer is in it, as "Damage 25".
                var sold = offer.Name["Upgrade ".Length..];
                string? Strength() => app.Texts.FirstOrDefault(text => text.StartsWith(sold, StringComparison.OrdinalIgnoreCase));
                var before = Strength();
                app.Buy(offer.Name, () => Strength() != before).Seconds(0.3f);
                bought = true;
                Console.Error.WriteLine($"archery: bought \"{offer.Name}\" for {price}, {Gold()} gold left, now {Strength()}");
            }
        }

        app.Click("Back").Seconds(0.6f);
        pilot.Start();
        return true;
    }
}
