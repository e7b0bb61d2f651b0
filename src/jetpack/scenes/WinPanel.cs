/*
 * Builds the win screen once, hidden, in its constructor, and hands the pieces to a WinGameTween
 * added to the same root. Root, LevelName and Next stay exposed so that other code can show the
 * panel, fill in the empty caption and reach the button. The store button only opens a link, while
 * the other three buttons go through Leave.
 */
namespace Lumiqo;

/// <summary>The champion on his rays, with the run's stars and the ways on.</summary>
sealed class WinPanel
{
    const float StarSize = 112;

    public WinPanel(Widget ui)
    {
        Root = ui.Shade("Win").Hidden();
        var light = Root.Icon(Sprite.Load("kit/controls#rays"), 520).At(0, 70);
        light.Color = Palette.Gold;
        Root.Icon(Art.Menu("medal"), 270).At(0, 70);
        var champion = Root.Stage(10, -28, 100);
        var figure = champion.Runner(2.1f);
        figure.Breeze = new(-5, -2);
        figure.Nozzle().Flame(1);
        Root.Updated(_ => figure.Animator.SetBool(HeroClips.JetPack, true));

        var title = Root.Title("GREAT WORK!", 76).At(0, 262);
        LevelName = Root.Pill(190, 46).At(0, -62).Caption("", 26);
        Vector2[] places = [new(-124, -148), new(0, -160), new(124, -148)];
        // Empty stars go in before the filled ones, dimmed, and mark the slots.
        foreach (var place in places) Root.Icon(Icons.StarEmpty, StarSize).At(place.X, place.Y).Node.Alpha = 0.6f;

        var home = Root.IconButton("Home", Icons.Menu, Role.Elsewhere, () => Leave(Game.ShowLevelScreen), 76).Keyed(Key.Escape);
        var store = Root.IconButton("Store", Icons.Cart, Role.Elsewhere, () => Links.Open($"market://details?id={App.Id}"), 76);
        var reset = Root.IconButton("Replay", Icons.Replay, Role.Elsewhere, () => Leave(Game.RestartGame), 76).Keyed(Key.R);
        Next = Root.Button("NEXT", Role.Go, () => Leave(Game.ChangeLV), Icons.Next).Sized(230, 82).Keyed(Key.Enter);
        Root.Row(22, home, store, reset, Next).At(0, -284);

        // The filled stars get no position here. Star and T_star both follow the order of places,
        // so the same index in each means the same slot.
        Root.Node.Add(new WinGameTween
        {
            GreatWork = title.Node, LightSpin = light.Node, Champion = champion,
            HomeImage = home.Node, StorePage = store.Node, Reset = reset.Node, NextLevel = Next.Node,
            star = [.. places.Select(_ => Root.Icon(Icons.Star, StarSize).Named("Star").Node)],
            T_star = places, T_GreatWork = new(0, 272), T_Champion = new(10, -4),
        });
    }

    public Widget Root { get; }

    public Label LevelName { get; }

    public Widget Next { get; }

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// Runs the chosen way first and the ad call second. Game is read at the click, not when the
    /// panel is built.
    /// </summary>
    static void Leave(Action way)
    {
        way();
        Game.ShowInstertitial();
    }
}
