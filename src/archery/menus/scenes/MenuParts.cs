namespace Tesmarin;

/// <summary>What several of the menu's panels are built from.</summary>
static class MenuParts
{
    public static Sprite Art(string name) => Sprite.Load($"archery/menu#{name}");

    public static void Sunset(this Node scene)
    {
        scene.Child("Camera").Add(new Camera { Size = 6.4f, MinHalfWidth = 3.6f });
        scene.Scenery(Sceneries.Dusk with { Sun = new(0xffe3a8, 0.5f, 0.55f, 2.6f), Stars = 40 }, groundY: -3.6f);
    }

    /// <summary>A hidden panel that takes the whole screen, with the way back in its corner.</summary>
    public static Widget Page(this Widget ui, string name)
    {
        var page = ui.Group(name).Hidden();
        page.Backdrop(Color.Hex(0x4a3494), Palette.BackdropBottom);
        page.Button("BACK", Role.Elsewhere, MainMenu.BackLucky, Icons.Back).Named("Back")
            .Sized(170, 64).At(Anchor.TopLeft, 24, -20).Keyed(Key.Escape);
        return page;
    }

    /// <summary>A red dot large enough for a narrow window.</summary>
    public static Image Dot(this Widget parent) => parent.RedDot().Sized(42, 42).At(Anchor.TopRight, 10, 12).Hidden();

    /// <summary>A prize's picture in a blaze of rays, over its amount and its name; 400 high.</summary>
    public static (Image Picture, Label Name, Label Amount) PrizeShow(this Widget panel, float y)
    {
        panel.Rays(300).At(0, y + 56);
        return (panel.Icon(null, 190).At(0, y + 56), panel.Heading("", 36, Palette.Muted).At(0, y - 180),
            panel.Title("", 76).At(0, y - 118));
    }

    /// <summary>A row of tabs along the top of a panel, one for each page and named as it is; Tab turns to the next.</summary>
    public static TapButton[] TabsFor(this Dialog panel, params Widget[] pages)
    {
        const float Gap = 10;
        static Sprite Plate(Color color) => Plates.Rounded(color, 18);

        var group = panel.Node.Add(new TapGround
        {
            tabIdle = Plate(Palette.Grey),
            tabHover = Plate(Palette.Blue.Lighter(0.5f)),
            tabActive = Plate(Palette.Blue),
            objectToSwap = pages,
        });
        var width = (panel.Size.X - 50 + Gap) / pages.Length - Gap;
        var tabs = Array.ConvertAll(pages, page =>
        {
            var button = panel.Add(page.Node.Name, new Button(group.tabIdle) { Swells = false }).Sized(width, 76);
            button.Caption(page.Node.Name, 32);
            var cap = button.KeyCap(Key.Tab, 30).At(Anchor.TopRight, -10, 15).Hidden();
            return button.Node.Add(new TapButton { tabGround = group, backGround = button, keyCap = cap });
        });
        panel.Row(Gap, tabs.Select(tab => tab.backGround)).At(Anchor.Top, 0, -58);
        return tabs;
    }
}
