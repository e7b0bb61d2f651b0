/*
 * Lays out a shop item's widgets and switches them between locked, owned and in use; ShopItem
 * decides which state holds and handles the clicks.
 */
namespace Yaskurra;

/// <summary>The widgets of one shop item.</summary>
public sealed record ShopCard(Button Whole, Image Window, PushButton btnUnlock, PushButton btnSelect, Widget Padlock, Widget Tick)
{
    static readonly Color[] Skies = [Color.Hex(0xbfe6ff), Color.Hex(0xffe0b8), Color.Hex(0xd2f2dc), Color.Hex(0xe6dcff)];

    public static ShopCard Build(Widget parent, Ware ware, string title, int index, Vector2 size)
    {
        var card = parent.CardButton(title, size.X, size.Y, fill: Color.White);
        // The four skies repeat, so card 5 gets the one at index 1.
        var window = card.Slot(size.X - 20, size.Y - 108, Skies[index % Skies.Length]).At(Anchor.Top, 0, -10);
        card.Heading(title, 22).Sized(size.X - 24, 30).At(Anchor.Bottom, 0, 66);
        // Only one kind of buy button is made, and either serves as btnUnlock; ShopItem writes the
        // count on a video one.
        var buy = ware.isUnlockByVideo ? card.VideoButton("") : card.PriceButton("", ware.price);
        var choose = card.Button("SELECT", Role.Go);
        return new(card, window, Foot(buy, "Unlock"), Foot(choose, "Select"), Corner(Icons.Lock), Corner(Icons.Tick));

        // Both buttons get the same spot, so Show must leave just one of them visible.
        PushButton Foot(PushButton button, string verb) =>
            button.Named($"{verb} {title}").Sized(size.X - 28, 52).At(Anchor.Bottom, 0, 12);

        Image Corner(Sprite icon) => card.Icon(icon, 36).At(Anchor.TopRight, -14, -14);
    }

    public void Show(bool isOwned, bool isInUse)
    {
        (btnUnlock.Visible, Padlock.Visible, btnSelect.Visible, Tick.Visible) = (!isOwned, !isOwned, isOwned, isInUse);
        (btnSelect.Text, btnSelect.Role) = isInUse ? ("IN USE", Role.Quiet) : ("SELECT", Role.Go);
    }
}
