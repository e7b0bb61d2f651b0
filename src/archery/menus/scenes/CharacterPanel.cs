/*
 * Builds the character page around two components and hands them the widgets they work on:
 * ScrollView gets the cards, and CharacterBtn gets the portraits, the upgrade rows and the offer.
 * Details runs first because ScrollView takes its CharacterBtn, and the offer's clicks are joined
 * last because their handlers belong to ScrollView. Cards and portraits are both made from
 * Archer.All in its order, so a position means the same archer in either.
 */
namespace Tesmarin;

/// <summary>The character screen: a portrait over the carousel, and under that the upgrades or the price.</summary>
static class CharacterPanel
{
    const float Pitch = 176, ViewWidth = 720;

    public static void Fill(Widget page, MainMenu menu)
    {
        page.Spotlight(60);
        var details = Details(page, menu);

        // The engine's ScrollView needs its full name, as the plain name means this namespace's
        // own component, made just below.
        var view = page.Add("Carousel", new Pellivane.Engine.ScrollView { Horizontal = true, PageLength = Pitch })
            .Sized(ViewWidth, 260).At(0, -130);
        // There is one pitch to scroll for each archer after the first: three archers give 720 + 2
        // * 176 = 1072, which leaves 352 to scroll and brings the last card to the middle.
        view.Length = ViewWidth + (Archer.All.Length - 1) * Pitch;
        var carousel = page.Node.Add(new ScrollView
        {
            main = menu,
            character = details,
            scrollbar = view,
            items = Array.ConvertAll(Archer.All, archer => Card(view.Content, archer)),
        });

        // Centre gets the card's place in the array, while Card sets its x from archer.Index, so
        // the two must agree.
        foreach (var (index, item) in carousel.items.Index()) item.Card.Clicked += () => carousel.Centre(index);
        page.Steppers(220, () => carousel.Step(-1), () => carousel.Step(1));
        details.btnCoin.Clicked += carousel.BuyCoin;
        details.watch.Clicked += carousel.SkinAdReward;
    }

    /// <summary>A lit plinth for a figure whose feet are at the given height.</summary>
    public static void Spotlight(this Widget page, float y)
    {
        page.Icon(MenuParts.Art("halo"), 560).At(0, y + 150);
        page.Rays(460, Color.White.WithAlpha(0.5f)).At(0, y + 150);
        page.Image(MenuParts.Art("plinth"), 340, 90).At(0, y - 18);
    }

    public static void Steppers(this Widget page, float y, Action previous, Action next)
    {
        page.IconButton("Previous archer", Icons.Back, Role.Elsewhere, previous, 88).At(-290, y).Keyed(Key.Left);
        page.IconButton("Next archer", Icons.Next, Role.Elsewhere, next, 88).At(290, y).Keyed(Key.Right);
    }

    static CharacterBtn Details(Widget page, MainMenu menu)
    {
        var sheet = page.Card(672, 330, radius: 28).At(0, -440);
        // Both groups lie on the same sheet, so showing one means hiding the other. The same goes
        // for the three pills and buttons at y -76 within the offer.
        var (owned, offer) = (sheet.Group("Upgrades"), sheet.Group("Offer"));
        var never = offer.Pill(440, 96, Palette.Grey).At(0, -76);
        never.Caption("<sprite=0> NOT FOR HIRE", 38).WithSprites(Icons.Lock);

        // A damage picture is laid on each of these empty places below, so arrows can be shown or
        // hidden singly while the places stay in view.
        Image[] places = [.. Enumerable.Range(0, 3).Select(_ => page.Icon(MenuParts.Art("no-arrow"), 52))];
        var stars = page.Stars(50, 5);
        page.Row(30, stars, page.Row(0, places)).At(0, 444);
        return page.Node.Add(new CharacterBtn
        {
            main = menu,
            start = stars,
            arrow = Array.ConvertAll(places, place => place.Icon(MenuParts.Art("damage"), 52)),
            name = page.Title("", 60).At(0, 510),
            character = Array.ConvertAll(Archer.All, archer => Portrait(page, archer)),
            updateTong = owned,
            update = [UpgradeRow(owned, menu, UpgradeKind.Damage, 76), UpgradeRow(owned, menu, UpgradeKind.Health, -76)],
            offer = offer,
            damage = Strength(offer, UpgradeKind.Damage, -160),
            health = Strength(offer, UpgradeKind.Health, 160),
            // An archer is offered for coins or for an ad, never both, so either way the offer is taken on Enter.
            btnCoin = offer.PriceButton("Buy archer", 0).Sized(440, 112).At(0, -76).Keyed(Key.Enter),
            watch = offer.VideoButton("WATCH").Sized(440, 112).At(0, -76).Keyed(Key.Enter),
            beginner = never,
        });
    }

    /// <summary>
    /// Each archer gets a stage on the same spot, switched off at first; two active at once would
    /// overlap.
    /// </summary>
    static Node Portrait(Widget page, Archer archer)
    {
        var stage = page.Stage(0, 62, 132);
        var figure = stage.Archer(archer.Look, Figure.Height);
        figure.Node.Add(new CharacterSpinAnimation { ske = figure.Animator, second = "dance2" });
        stage.Active = false;
        return stage;
    }

    static (Button, Widget, Widget) Card(Widget content, Archer archer)
    {
        // Stars must be 1 to 5, which picks ranks[0] to ranks[4]; anything else throws while the
        // page is being built.
        Color[] ranks = [Palette.Cream, Color.Hex(0xc4f0c8), Color.Hex(0xbfe2ff), Color.Hex(0xdfc8ff), Color.Hex(0xffe38a)];
        // The left edge is half the view less half the card, so card 0 is centred at 360 and card
        // 2 at 360 + 2 * 176 = 712, in step with the page length of the scroll.
        var card = content.CardButton(archer.Name, 128, 156, fill: ranks[archer.Stars - 1])
            .At(Anchor.Left, ViewWidth / 2 - 64 + archer.Index * Pitch);
        card.Stage(-8, -64, 50).Archer(archer.Look, Figure.Height).Strike("idle");
        // The tick shares its corner with the lock, and both go back with the card so that its
        // state can be shown by either.
        var active = card.Image(Plates.Rounded(Palette.Green, 17), 34, 34).At(Anchor.BottomRight, 6, -4);
        active.Icon(Icons.Tick, 24);
        return (card, active, card.Icon(Icons.Lock, 40).At(Anchor.BottomRight, 8, -4));
    }

    static Label Strength(Widget offer, UpgradeKind kind, float x)
    {
        var plate = offer.Slot(308, 120).At(x, 80);
        plate.Icon(IconOf(kind), 76).At(Anchor.Left, 18);
        return plate.Heading("", 36).At(46, 0);
    }

    static Upgrade UpgradeRow(Widget parent, MainMenu menu, UpgradeKind kind, float y)
    {
        const float BarWidth = 300;
        var row = parent.Slot(632, 140).At(0, y);
        row.Icon(IconOf(kind), 80).At(Anchor.Left, 14);
        var bar = row.Add("Level", new Slider { Sprite = Plates.Flat(Palette.FarInk, 6) })
            .Sized(BarWidth, 34).At(Anchor.Left, 108, -26);
        bar.Filling = bar.Image(Plates.Flat(kind == UpgradeKind.Damage ? Palette.Orange : Palette.Green, 6), 0, 0).Stretched();
        // Nine notches cut the bar into ten parts. Taking off 2 centres the line, which is 4 wide,
        // so notch 3 covers 88 to 92.
        for (var notch = 1; notch < 10; notch++)
            bar.Image(Plates.Flat(Palette.Sand, 1), 4, 34).At(Anchor.Left, notch * BarWidth / 10 - 2);

        // This has the same centre as the buy button, 632 / 2 - 14 - 196 / 2 = 204, so it fills
        // the gap when the button is hidden.
        row.Title("MAX", 48).At(204, 0);
        var buy = row.PriceButton($"Upgrade {kind.Name.ToLowerInvariant()}", kind.Price).Sized(196, 100).At(Anchor.Right, -14);
        buy.TextSize = 34;
        var title = row.Heading("", 36).Aligned(TextAlign.Left).Sized(BarWidth, 48).At(Anchor.Left, 108, 26);
        var notice = row.Pill(400, 84, Palette.Coral).At(Anchor.Left, 12).Hidden();
        notice.Caption("Not enough coins", 36);
        var upgrade = row.Node.Add(new Upgrade
        {
            main = menu,
            kind = kind,
            slider = bar,
            title = title,
            btn = buy,
            Tp = notice,
            updateFX = row.Slot(632, 140, Palette.Spark.WithAlpha(0.6f)).Hidden(),
        });
        buy.Clicked += upgrade.Onclick;
        return upgrade;
    }

    /// <summary>
    /// Any kind but Damage gets the heart, so a further kind would need its own picture here and
    /// its own bar colour in UpgradeRow.
    /// </summary>
    static Sprite IconOf(UpgradeKind kind) => kind == UpgradeKind.Damage ? MenuParts.Art("damage") : Icons.Heart;
}
