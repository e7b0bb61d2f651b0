/*
 * Fills the three pages and returns one CoinShop for each, in the order coins, skills, stars, so
 * callers can open the shop at a given page by index. The coin and skill pages sell through one
 * shared StarShop. The stars page sells nothing: its lines close this panel and open the place
 * where stars are earned.
 */
namespace Tesmarin;

/// <summary>The shop's three pages: coins, skills, and where stars are to be had.</summary>
static class ShopPanel
{
    const float Top = -152;

    /// <returns>An opener for each page.</returns>
    public static CoinShop[] Fill(Canvas ui, Dialog panel, MainMenu menu, TapButton[] missionTabs)
    {
        var shop = ui.StarShop();
        var (coins, skills, stars) = (panel.Group("COINS"), panel.Group("SKILLS"), panel.Group("STARS"));

        coins.CoinPacks(shop).At(Anchor.Top, 0, Top);
        // The range is only text here, while the amount comes from menu.AddCoin, so a change to
        // one needs a change to the other.
        var gift = Line(coins, Icons.Gift, "On the house", "200 to 699 coins", Palette.Spark).At(Anchor.Bottom, 0, 36);
        gift.Button("FREE", Role.Go, menu.AddCoin).Sized(180, 88).At(Anchor.Right, -16).Keyed(Key.Enter);

        skills.Items(shop).At(Anchor.Top, 0, Top);
        skills.Row(12, [.. Skill.All.Select(skill => Stock(skills, skill))]).At(Anchor.Bottom, 0, 36);

        Widget Source(Sprite icon, string name, string detail, Action open)
        {
            var line = Line(stars, icon, name, detail);
            // The joined delegate runs in order: the shop hides first, and then the other panel
            // opens.
            line.Button("GO", Role.Elsewhere, panel.Hide + open).Named($"Go to {name}").Sized(130, 88).At(Anchor.Right, -16);
            return line;
        }
        stars.Rays(320).At(0, 200);
        stars.Icon(Icons.Star, 200).At(0, 200).Pulsing();
        stars.Heading("Stars are earned, never sold", 36).At(0, 20);
        // The indices rest on the order in which MissionsPanel.Fill returns its tabs: 0 is the
        // daily page, 1 the awards.
        stars.Column(
            10,
            Source(MenuParts.Art("scroll"), "Missions", "New ones twice a day", () => menu.Misson(missionTabs[0])),
            Source(Icons.Trophy, "Awards", "Stars for every tier", () => menu.Misson(missionTabs[1])),
            Source(MenuParts.Art("wheel"), "Lucky wheel", "Up to 100 a spin", menu.Lucky)).At(Anchor.Bottom, 0, 36);

        return Array.ConvertAll(
            panel.TabsFor(coins, skills, stars), tab => menu.Node.Add(new CoinShop { main = menu, shop = panel, page = tab }));
    }

    static Image Line(Widget page, Sprite icon, string name, string detail, Color? fill = null)
    {
        var line = page.Slot(580, 122, fill);
        line.Icon(icon, 92).At(Anchor.Left, 18);
        line.Heading(name, 34).At(Anchor.Left, 130, 22);
        line.Heading(detail, 28, Palette.Muted).At(Anchor.Left, 130, -22);
        return line;
    }

    /// <summary>How many charges of a skill the player has.</summary>
    static Image Stock(Widget page, Skill skill)
    {
        var plate = page.Slot(136, 122, Palette.BackdropTop);
        plate.Icon(skill.Icon, 66).At(0, 20);
        // Reads the charges through a delegate instead of once, so the number can change after a
        // purchase.
        plate.Caption("", 32).Sized(120, 40).At(0, -36).Following(() => skill.Charges);
        return plate;
    }
}
