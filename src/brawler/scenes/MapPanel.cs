/*
 * Builds the map as a hidden panel of swiped pages, one for each entry of Landscape.All. Each page
 * gets its terraced ground, ten level buttons standing on the steps, and a lock sign on all but
 * the first. Top is the shared measure: Terraces draws the ground from it and Level places the
 * buttons by it, so the two stay aligned. The buttons, signs and pages then go to PanelSelectMap.
 */
namespace Obrindel;

/// <summary>The map: six lands side by side, each a flight of steps with a level on every one.</summary>
static class MapPanel
{
    const float Width = 1280, Step = 1.16f;

    /// <summary>For each land, how many half blocks high each level stands.</summary>
    static readonly int[][] Profiles =
    [
        [0, 0, 1, 1, 2, 1, 2, 3, 3, 4], [2, 1, 0, 1, 3, 2, 1, 2, 4, 5], [1, 0, 0, 1, 2, 0, 1, 0, 1, 3],
        [0, 1, 2, 3, 4, 3, 4, 5, 5, 6], [5, 4, 3, 3, 2, 3, 1, 1, 0, 0], [0, 1, 1, 2, 4, 2, 3, 4, 5, 6],
    ];

    public static Widget Build(Widget ui)
    {
        var panel = ui.Shade("Map").Hidden();
        var sky = panel.Stage(0, 0).Scenery(Landscape.All[0].Sky, groundY: -1.6f);
        var (views, locks) = (new List<LevelView>(), new List<Widget>());
        var pages = panel.Pages(Width, 720, Landscape.All.Length, (page, index) =>
        {
            Terraces(page, index);
            // Turns a land and a step, both from 0, into a level number from 1: land 2, step 3 is
            // 2 * 10 + 3 + 1 = level 24.
            for (var i = 0; i < Landscape.LevelsEach; i++) views.Add(Level(page, index * Landscape.LevelsEach + i + 1, Top(index, i)));
            page.Title(Landscape.All[index].Name, 56).At(Anchor.Top, 0, -22);
            // The first land has no sign, so this list is one shorter than the pages and its
            // places don't equal land indexes.
            if (index > 0) locks.Add(Lock(page, index));
        });
        pages.Clips = false;
        panel.Updated(_ =>
        {
            // One sky lies behind all pages, so it has to follow the current page; it is assigned
            // only when the land changes.
            if (sky.Style != Landscape.All[pages.Page].Sky) sky.Style = Landscape.All[pages.Page].Sky;
        });

        Turn(panel, pages, "Previous land", Icons.ArrowLeft, -1).At(Anchor.Bottom, -60, 24).Keyed(Key.Left);
        Turn(panel, pages, "Next land", Icons.ArrowRight, 1).At(Anchor.Bottom, 60, 24).Keyed(Key.Right);
        panel.BackButton(panel.Hide);
        panel.Node.Add(new PanelSelectMap { levelViewList = views, snapScroll = pages, LockMaps = locks });
        return panel;
    }

    /// <summary>The middle of a step's top, in hundreds of pixels from the middle of the page.</summary>
    static Vector2 Top(int land, int step) => new((step - 4.5f) * Step, Profiles[land][step] * 0.4f - 1.9f);

    static void Terraces(Widget page, int land)
    {
        // The outline starts at the page's left edge: 1280 / 200 is 6.4, half the page in hundreds
        // of pixels.
        var surface = new List<Vector2> { Top(land, 0) with { X = -Width / 200 } };
        for (var step = 1; step < Landscape.LevelsEach; step++)
        {
            var (left, right) = (Top(land, step - 1), Top(land, step));
            // A rise needs two points with the same X, halfway between the steps, to be upright.
            // In the first land, steps 1 and 2 meet at X -3.48, where the ground goes from -1.9 to
            // -1.5. Level neighbours need no point.
            if (left.Y != right.Y) surface.AddRange(left with { X = left.X + Step / 2 }, right with { X = left.X + Step / 2 });
        }
        surface.Add(surface[^1] with { X = Width / 200 });
        page.Stage(0, 0).Ground(Landscape.All[land].Ground, Terrain.Under(surface, -5.2f), scale: 0.8f);
    }

    static LevelView Level(Widget page, int number, Vector2 top)
    {
        var size = BrawlerGame.IsBossLevel(number) ? 104 : 92;
        // Top is in hundreds of pixels, hence the 100. Half the size lifts the block until it
        // stands on the step, and the 2 sinks it slightly so that no gap shows.
        var block = page.Add($"Level {number}", new Button()).Sized(size, size).At(top.X * 100, top.Y * 100 + size / 2 - 2);
        return block.Node.Add(new LevelView
        {
            levelNum = number, btnLevel = block, txtLevelNum = block.Caption("", 38).At(0, 3), imgArrow = block.Icon(Icons.ArrowDown, 56),
        });
    }

    static Widget Lock(Widget page, int land)
    {
        // The land's index times ten is the last level of the land before it: index 1 asks for
        // level 10.
        var sign = page.Pill(380, 76).At(Anchor.Top, 0, -104);
        sign.Icon(Icons.Lock, 54).At(Anchor.Left, 22);
        sign.Caption($"Win level {land * Landscape.LevelsEach} to enter", 26).At(32, 0);
        return sign;
    }

    /// <summary>
    /// The button is switched off at either end, where one more step would leave the range of
    /// lands, so SnapTo isn't asked for a page that doesn't exist.
    /// </summary>
    static PushButton Turn(Widget panel, ScrollView pages, string name, Sprite icon, int way) =>
        panel.IconButton(name, icon, Role.Elsewhere, () => pages.SnapTo(pages.Page + way), size: 76)
            .Updated(button => button.Interactable = pages.Page + way >= 0 && pages.Page + way < Landscape.All.Length);
}
