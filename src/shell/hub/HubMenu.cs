/*
 * Builds one canvas for each way of holding the device. Sideways and Upright each construct a
 * menu, fill one grid with cards and another with guide lines, and pass both to Finish. As the
 * cards and lines are built, they add their buttons and rings to the lists that the menu holds.
 * Finish hands those same lists to the CardChooser, which answers the keys, and to the TestButton,
 * which answers the clicks, and returns the canvas node for the caller to show or hide.
 */
namespace Pellivane.Shell;

/// <summary>Builds a menu of the hub: the wallet, and two tabs for the games' cards and a guide to them.</summary>
sealed class HubMenu
{
    /// <summary>How far the ring round the chosen card stands out from it.</summary>
    const float RingWidth = 7;

    /// <summary>
    /// Each game brings three entries: its card, the PLAY button on that card, and the PLAY button
    /// of its guide line.
    /// </summary>
    readonly List<(Game, Button)> launchButtons = [];
    /// <summary>
    /// Filled in the order of GameInfo.All. CardChooser uses a position in these lists as the index
    /// of the chosen game, so a skipped or reordered card would put the ring on the wrong one.
    /// </summary>
    readonly List<(Widget Ring, PushButton Play)> cardKeys = [], guideKeys = [];
    readonly Canvas canvas;
    readonly Widget header;
    readonly Tabs tabs;

    HubMenu(Node scene, string name, Vector2 reference, float headerWidth, float tabWidth)
    {
        // Stays hidden until OritentationScreen activates the menu that suits the device.
        canvas = scene.Canvas(name, reference: reference).WithClicks().Hidden();
        canvas.Backdrop();
        header = canvas.Add("Header", new Widget()).Sized(headerWidth, reference.Y);
        header.Title("PELLIVANE", 48).Aligned(TextAlign.Left).Sized(270, 64).At(Anchor.TopLeft, 26, -18);
        // The callback is empty because TestButton switches the lists, through the Clicked events
        // of the two tab buttons.
        tabs = header.Tabs(tabWidth, _ => { }, "GAMES", "GUIDE");
    }

    public static Node Sideways(Node scene)
    {
        var menu = new HubMenu(scene, "Sideways menu", Canvas.Landscape, headerWidth: 1252, tabWidth: 150);
        var canvas = menu.canvas;
        menu.tabs.At(Anchor.Top, -50, -24);
        // The number after each grid repeats its column count. CardChooser moves by it on Up and
        // Down, so the two must change together.
        return menu.Finish(
            (canvas.Grid(3, 26, GameInfo.All.Select(menu.WideCard)).At(0, -36), 3),
            (canvas.Grid(2, 26, GameInfo.All.Select(game => menu.GuideLine(game, 589, 179))).At(0, -36), 2));
    }

    public static Node Upright(Node scene)
    {
        var menu = new HubMenu(scene, "Upright menu", Canvas.Portrait, headerWidth: 720, tabWidth: 331);
        var canvas = menu.canvas;
        menu.tabs.At(Anchor.Top, 0, -100);
        var cards = canvas.Grid(2, 26, GameInfo.All.Select(menu.TallCard)).At(0, -72);
        cards.Node.Scaled(0.846f);
        // With one column in the guide, Up and Down move by one line, just as Left and Right do.
        return menu.Finish((cards, 2), (canvas.Grid(1, 18, GameInfo.All.Select(game => menu.GuideLine(game, 672, 162))).At(0, -72), 1));
    }

    /// <summary>
    /// The UnlockGame component writes the label's text when it is enabled and when it starts,
    /// which is why callers create the label empty. A guide line passes no bar and shows the text
    /// alone.
    /// </summary>
    static void ShowLevel(GameInfo game, Label label, Slider? bar = null) =>
        label.Node.Add(new UnlockGame { gameData = new(game.Game), starCount = label, progress = bar });

    Node Finish((Widget List, int Columns) cards, (Widget List, int Columns) guide)
    {
        canvas.Node.Add(new CardChooser { lists = [(cards.List.Node, cards.Columns, cardKeys), (guide.List.Node, guide.Columns, guideKeys)] });
        return Finish(cards.List, guide.List);
    }

    Node Finish(Widget cards, Widget guide)
    {
        // The guide starts at the small scale because PopUpShow grows it to full size when it is
        // enabled, and puts the small scale back when it is disabled.
        guide.Named("Guide").Hidden().Node.Scaled(PopUpShow.StartScale).Add(new PopUpShow());
        canvas.Node.Add(new TestButton
        {
            Gold = header.GoldPill().At(Anchor.TopRight, -228, -22).Label,
            star = header.StarPill().Label,
            launchButtons = launchButtons,
            List1 = tabs.Buttons[0],
            List2 = tabs.Buttons[1],
            List1Show = cards.Named("Cards").Node,
            List2Show = guide.Node,
        });
        return canvas.Node;
    }

    Widget WideCard(GameInfo game)
    {
        var card = Launching(game, canvas.Add(game.Title, new Button()));
        // The ring is added before the card is dressed, so that it lies behind the picture and the
        // footer.
        var ring = Ring(card);
        var footer = card.DressAsCard(game, 78);
        footer.Heading(game.Title, 26).Aligned(TextAlign.Left).Sized(230, 34).At(Anchor.TopLeft, 18, -9);
        var level = footer.Heading("", 17, Palette.Muted).Aligned(TextAlign.Left).Sized(86, 24).At(Anchor.BottomLeft, 168, 11);
        ShowLevel(game, level, footer.Bar(140, 14).At(Anchor.BottomLeft, 18, 16));
        cardKeys.Add((ring, PlayButton(footer, game).Sized(108, 54).At(Anchor.Right, -15)));
        return card;
    }

    Widget TallCard(GameInfo game)
    {
        var card = Launching(game, canvas.Add(game.Title, new Button()));
        var ring = Ring(card);
        var footer = card.DressAsCard(game, 196);
        footer.Heading(game.Title, 36).At(0, 66);
        var level = footer.Heading("", 24, Palette.Muted).Aligned(TextAlign.Right).Sized(110, 30).At(Anchor.Right, -24, 24);
        ShowLevel(game, level, footer.Bar(214, 20).At(Anchor.Left, 24, 24));
        cardKeys.Add((ring, PlayButton(footer, game).Sized(332, 74).At(Anchor.Bottom, 0, 19)));
        return card;
    }

    Widget GuideLine(GameInfo game, float width, float height)
    {
        var line = canvas.Add(game.Title, new Widget()).Sized(width, height);
        var ring = Ring(line);
        line.Card(width, height);
        // Keeps the picture's middle 124 from the line's left edge at either width: 124 - 589 / 2
        // is -170.5, and 124 - 672 / 2 is -212.
        var picture = line.Add("Picture", new Widget()).At(124 - width / 2, 2);
        ShowLevel(game, picture.DressAsCard(game, 54).Heading("", 34, Palette.Muted));
        picture.Node.Scaled(0.52f);

        // Takes the room beside the picture: 589 - 262 leaves 327 on a sideways line, and 672 -
        // 262 leaves 410 on an upright one.
        var words = line.Add("Words", new Widget()).Sized(width - 262, height - 28).At(Anchor.Right, -18);
        words.Heading(game.Title, 28).Aligned(TextAlign.Left).Sized(300, 34).At(Anchor.TopLeft);
        words.Text(game.Pitch, 18).Aligned(TextAlign.TopLeft).Sized(words.Size.X, 48).At(Anchor.TopLeft, 0, -38);
        // The sprite numbers are positions in the icons given to WithSprites, 0 for the coin and 1
        // for the star, so both orders must agree.
        var currencies = (game.UsesGold ? " <sprite=0>" : "") + (game.UsesStars ? " <sprite=1>" : "");
        words.Heading($"Earns{currencies}", 22).WithSprites(Icons.Coin, Icons.Star)
            .Aligned(TextAlign.Left).Sized(180, 54).At(Anchor.BottomLeft);
        guideKeys.Add((ring, PlayButton(words, game).Sized(120, 54).At(Anchor.BottomRight)));
        return line;
    }

    /// <summary>The gold ring that marks the chosen card, behind all of it.</summary>
    static Widget Ring(Widget card) =>
        card.Image(Plates.Rounded(Palette.Gold, 18 + RingWidth, edge: 3), 0, 0).Named("Chosen").Stretched(-RingWidth, -RingWidth).Hidden();

    PushButton PlayButton(Widget parent, GameInfo game) =>
        Launching(game, parent.Button("PLAY", Role.Go).Named($"Play {game.Title}"));

    /// <summary>
    /// Gives back the button it was given, in its own type, so that PlayButton still has a
    /// PushButton, whose Key CardChooser sets.
    /// </summary>
    T Launching<T>(GameInfo game, T button) where T : Button
    {
        launchButtons.Add((game.Game, button));
        return button;
    }
}
