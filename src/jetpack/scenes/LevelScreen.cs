/*
 * Builds the choice of levels: one page per chapter, a grid of tiles on each, and a flag that
 * marks a tile. BuildPage fills the lists of pages, tiles and prices, which the constructor then
 * copies into LevelController and StarButton, so the pages must be built before either. Reflow
 * calls Arrange to lay the grid out for the screen's shape, while the callbacks keep the sky,
 * heading, dots and arrows in step with view.Page.
 */
namespace Lumiqo;

/// <summary>The thirty levels on three pages that snap into view, each over the scenery of its levels.</summary>
sealed class LevelScreen
{
    /// <summary>
    /// Levels count from 1 and pages from 0, so page 1 holds levels 11 to 20.
    /// </summary>
    const int PageSize = 10;

    /// <summary>
    /// The length of this array also decides how many pages are built.
    /// </summary>
    static readonly string[] Chapters = ["THE ROOFTOPS", "THE IRONWORKS", "THE FROZEN DEEP"];

    readonly List<Widget> pages = [];
    /// <summary>
    /// In order of level, so the tile of level n is at n - 1. Arrange relies on this to work out
    /// page and place.
    /// </summary>
    readonly List<Button> tiles = [];
    /// <summary>
    /// Holds only levels above FreeLevels, so its indices do not match those of tiles.
    /// </summary>
    readonly List<PushButton> prices = [];
    readonly ScrollView view;

    public LevelScreen(Node parent, Widget unlockAll)
    {
        var root = parent.Child("Level screen");
        root.Active = false;
        var scenery = root.Scenery(Landscape.Of(1).Sky, Landscape.LavaLevel);
        Canvas = root.Canvas();
        Canvas.Backdrop(Palette.Night.WithAlpha(0.15f), Palette.Night.WithAlpha(0.6f));
        view = Canvas.Pages(1, 1, Chapters.Length, BuildPage).Updated(_ =>
        {
            // A page takes the sky of its first level, for instance level 11 for page 1. The style
            // is assigned only when it differs, not at each update.
            var sky = Landscape.Of(view!.Page * PageSize + 1).Sky;
            if (scenery.Style != sky) scenery.Style = sky;
        });

        var name = Canvas.Title("", 56).Updated(label => label.Text = Chapters[view.Page]);
        var dots = Canvas.Row(14, Chapters.Select((_, page) => Dot(page)));
        Canvas.Row(30, Arrow("Previous page", Icons.Back, -1), dots, Arrow("Next page", Icons.Next, 1)).At(Anchor.Bottom, 0, 22);
        Canvas.HubButton(Key.G);
        Canvas.BackButton(IntroScreen.Reopen).At(Anchor.BottomLeft, 24, 20).Icon.Sprite = Icons.Home;
        Canvas.SoundButton().At(Anchor.BottomRight, -24, 20);
        Canvas.Node.Add(new Reflow(upright =>
        {
            name.At(Anchor.Top, 0, upright ? -112 : -28);
            Arrange(upright);
        }));

        // The flag starts on level 1 as a child of its tile. Its parent is what tells PlayOnEnter
        // which level is marked.
        var flag = tiles[0].Image(Art.Menu("flag"), 84, 64).Named("Flag");
        flag.Pivot = Anchor.Bottom;
        flag.Node.Add(new flagRotata { button = [.. tiles], rectTransform = flag });
        PlayOnEnter(flag);
        Controller = root.Add(new LevelController
        {
            lockLevel = Art.Menu("locked"), UnloclLV = Art.Menu("open"),
            buttonLevel = [.. tiles], ImageLevel = [.. tiles], UnlockAllLevelPopUp = unlockAll,
            pages = view,
        });
        Shop = parent.Add(new StarButton { levelController = Controller, buttonStars = [.. prices] });
    }

    public Canvas Canvas { get; }

    public LevelController Controller { get; }

    public StarButton Shop { get; }

    void BuildPage(Widget page, int index)
    {
        pages.Add(page);
        // The index in this array is the number of stars, 0 to 3.
        Sprite[] badges = [.. Enumerable.Range(0, 4).Select(stars => Art.Menu($"badge{stars}"))];
        foreach (var level in Enumerable.Range(index * PageSize + 1, PageSize))
        {
            var tile = page.Add($"Level {level}", new Button()).Sized(160, 166);
            tiles.Add(tile);
            tile.Node.Add(new btnLoad
            {
                level = level, starCount = badges,
                levelText = tile.Caption($"{level}", 64).At(0, 26), starShow = tile.Image(null, 132, 48).At(0, -38),
            });
            if (level > JetpackGame.FreeLevels)
                prices.Add(tile.PriceButton($"Buy {level}", 0, currency: Icons.Star).Sized(124, 56).At(0, -54));
        }
    }

    /// <summary>Five tiles to a row sideways, and three upright.</summary>
    void Arrange(bool upright)
    {
        var (size, columns) = upright ? (new Vector2(720, 940), 3) : (new Vector2(1280, 510), 5);
        // The rows are rounded up: ten tiles make 4 rows of three or 2 rows of five. The current
        // page is noted before the page length changes, so that SnapTo can return to it.
        var (spacing, rows, shown) = (new Vector2(upright ? 200 : 204, -222), (PageSize + columns - 1) / columns, view.Page);
        view.Sized(size.X, size.Y).At(0, upright ? -40 : 0);
        (view.PageLength, view.Length) = (size.X, size.X * pages.Count);
        foreach (var (index, page) in pages.Index()) page.Sized(size.X, size.Y).At(Anchor.Left, index * size.X);
        foreach (var (index, tile) in tiles.Index())
        {
            var (row, column) = Math.DivRem(index % PageSize, columns);
            // A short last row is centred on its own count. Upright, the tenth tile falls in row 3
            // with inRow = 1, which puts it at x = 0.
            var inRow = Math.Min(columns, PageSize - row * columns);
            tile.At((column - (inRow - 1) / 2f) * spacing.X, (row - (rows - 1) / 2f) * spacing.Y - 10);
        }
        view.SnapTo(shown, glide: false);
    }

    /// <summary>The level under the flag, the next one to play, answers Enter and shows it.</summary>
    void PlayOnEnter(Widget flag)
    {
        var cap = Canvas.KeyCap(Key.Enter, 34);
        flag.Updated(_ =>
        {
            // Nothing to do while the key cap is already on the flag's tile; the rest runs only
            // after the flag has changed parent.
            if (cap.Node.Parent == flag.Node.Parent) return;
            cap.Node.SetParent(flag.Node.Parent, keepPlace: false);
            cap.At(Anchor.Bottom, 0, -17);
            // Clears Enter from the other tiles, so that just one answers it.
            foreach (var tile in tiles) tile.Key = tile.Node == flag.Node.Parent ? Key.Enter : Key.None;
        });
    }

    Widget Dot(int page) => Canvas.Pill(22, 22, Color.White).Updated(dot => dot.Node.Alpha = view.Page == page ? 1 : 0.35f);

    /// <summary>
    /// The way is -1 or 1 and also picks the arrow key. The arrow is disabled where the step would
    /// leave the pages, as at -1 from page 0.
    /// </summary>
    Widget Arrow(string name, Sprite icon, int way) =>
        Canvas.IconButton(name, icon, Role.Elsewhere, () => view.SnapTo(view.Page + way)).Keyed(way < 0 ? Key.Left : Key.Right)
            .Updated(arrow => arrow.Interactable = view.Page + way >= 0 && view.Page + way < pages.Count);
}
