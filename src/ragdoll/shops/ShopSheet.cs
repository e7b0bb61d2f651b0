/*
 * Lays out and moves the panel that a shop fills with cards. Build leaves the panel hidden and its
 * sheet parked below the screen, Stock fills the list, and Show and Hide move the sheet through
 * Slide. The close button and Escape only call onClose, so the caller has to lead that back to
 * Hide.
 */
namespace Yaskurra;

/// <summary>A shop's panel. It slides up from the bottom of the screen, and leaves the wallet in sight.</summary>
public sealed class ShopSheet : Component
{
    const float Width = 1190, Height = 590, Overhang = 30, SlideSeconds = 0.25f;

    public required Widget panel, sheet;
    public required ScrollView list;

    public static ShopSheet Build(Widget ui, string title, Action onClose)
    {
        var panel = ui.Add(title, new Blocker { Dim = Palette.Shadow.WithAlpha(0.25f) }).Stretched().Hidden();
        // Parked at -620, its full height; Show raises it to -30, which leaves the bottom corners,
        // of radius 28, below the edge.
        var sheet = panel.Card(Width, Height + Overhang, radius: 28).At(Anchor.Bottom, 0, -Overhang - Height);
        sheet.Image(Plates.Rounded(Palette.Amber, 22, edge: 4), 380, 64).At(Anchor.Top, 0, 26).Caption(title, 34);
        sheet.IconButton("Close", Icons.Close, Role.Dismiss, onClose, 56).At(Anchor.TopRight, 16, 18).Keyed(Key.Escape);
        var list = sheet.Scroll(Width - 30, Height - 50).At(Anchor.Top, 0, -48);
        return panel.Node.Add(new ShopSheet { panel = panel, sheet = sheet, list = list });
    }

    /// <summary>Makes a card of each ware, after one for the plain choice.</summary>
    public ShopItem[] Stock(List<Ware> wares, string plainTitle, int columns, float height, Func<Ware, ShopCard, ShopItem> fill)
    {
        const float Gap = 16;
        // Six columns give (1190 - 70 + 16) / 6 - 16, about 173.3, so six cards and five gaps fill
        // 1120.
        var size = new Vector2((Width - 70 + Gap) / columns - Gap, height);
        ShopItem[] items = [.. wares.Prepend(Ware.Plain).Select((ware, index) =>
        {
            // The number skips one at each new row: with six columns, index 5 passes 5 and index 6
            // passes 7.
            var card = ShopCard.Build(list.Content, ware, index == 0 ? plainTitle : ware.name, index + index / columns, size);
            return card.Whole.Node.Add(fill(ware, card));
        })];
        list.Holding(list.Content.Grid(columns, Gap, items.Select(item => item.card.Whole)));
        return items;
    }

    public void Show()
    {
        panel.Show();
        Slide(-Overhang).Eased(Ease.OutCubic);
    }

    public void Hide() => Slide(-Overhang - Height - 40).Eased(Ease.InCubic).Then(panel.Hide);

    Tween Slide(float y)
    {
        // Ends a slide still under way, so that a quick Show after Hide doesn't pull the sheet two
        // ways.
        sheet.Node.KillTweens();
        return sheet.Node.MoveLocalTo(new(0, y), SlideSeconds).InRealTime();
    }
}
