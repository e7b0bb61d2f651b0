namespace Brastel;

/// <summary>The shop, which the menu and the lost panel both lead to: a shelf of tanks over a shelf of shells.</summary>
static class ShopPanel
{
    public static Dialog Build(Widget ui)
    {
        var panel = ui.Dialog("SHOP", 1000, 590).At(0, -42);
        Shelf(panel, "Tank", Arsenal.Tanks, PrefKeys.SelectedTank, new(222, 270), TankPicture).At(0, 108);
        Shelf(panel, "Shell", Arsenal.Shells, PrefKeys.SelectedShell, new(301, 214), ShellPicture).At(0, -156);
        return panel;
    }

    static Widget Shelf(Widget panel, string kind, IReadOnlyList<Ware> wares, string key, Vector2 size, Action<Widget, Ware> picture)
    {
        var shop = new ShopTak { wares = wares, selectionKey = key };
        var cards = wares.Select((ware, index) =>
        {
            var card = panel.CardButton($"{kind} {index + 1}", size.X, size.Y, () => shop.Choose(index), Color.White);
            picture(card.Slot(size.X - 24, size.Y - 122, Color.Hex(0xcfeaff)).At(Anchor.Top, 0, -12), ware);
            card.Heading(ware.Name, 24).Aligned(TextAlign.Left).Sized(130, 34).At(Anchor.BottomLeft, 16, 70);
            card.Heading($"<sprite=0> {ware.Strength}", 24).WithSprites(kind == "Tank" ? Icons.Heart : Icons.Bolt).At(Anchor.BottomRight, -16, 72);

            // Why a card will not sell is told on the card itself, over its picture, not where another card's price is.
            var notice = card.Pill(size.X - 28, 50, Palette.Coral).At(Anchor.Top, 0, 25 - (size.Y - 98) / 2).Hidden();
            notice.Caption("Not enough gold", 21);
            shop.notices.Add(notice);

            Footer(card.Button("SELECT", Role.Elsewhere), size.X);
            shop.unclock.Add(Footer(card.PriceButton("Price", ware.Price), size.X));
            shop.selec.Add(Footer(card.Button("IN USE", Role.Go, icon: Icons.Tick), size.X));
            return card;
        });
        var shelf = panel.Row(16, [.. cards]);
        shelf.Node.Add(shop);
        return shelf;

        // The three states lie over each other, and each does what the card does.
        PushButton Footer(PushButton button, float width)
        {
            var index = shop.selec.Count;
            button.Clicked += () => shop.Choose(index);
            return button.Sized(width - 24, 54).At(Anchor.Bottom, 0, 12);
        }
    }

    static void TankPicture(Widget slot, Ware ware) => TankTemplates.Look(slot.Stage(0, -66, 96), ware.Art).Barrel.LocalRotation = 18;

    static void ShellPicture(Widget slot, Ware ware)
    {
        // The small shells are drawn larger than in the field, and trail the dotted path of the aim, so that each card
        // shows a shot in flight rather than a speck; the rocket's flame is trail enough.
        var (scale, tail) = ware.Art switch { "ball" => (1.5f, 0.2f), "piercer" => (1.25f, 0.38f), _ => (1f, 0f) };
        var flight = slot.Stage(14, 2, 145).Child(ware.Name);
        flight.LocalRotation = 12;
        flight.Child("Shell").Show($"tank/shells#{ware.Art}").Node.Scale = new(scale);
        for (var i = 1; tail > 0 && i <= 3; i++)
        {
            var dot = flight.Child("Trail", -tail * scale - 0.04f - 0.17f * i, 0.01f * i).Show("tank/shells#dot", order: -1);
            (dot.Node.Scale, dot.Tint) = (new(1 - 0.15f * i), Color.White.WithAlpha(1 - 0.2f * i));
        }
    }
}
