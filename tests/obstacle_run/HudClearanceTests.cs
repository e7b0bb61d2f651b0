using Pellivane.Kit;
using Pellivane.Playtest.ObstacleRun;
using Pellivane.Shell;

namespace Vorpane.Tests;

/// <summary>
/// The clock, the tally, the level's picture and the buttons at the top of the screen must never hide what the runner has
/// to see: a coin or a star to take, something red to keep off, a sign to read. Each course is run as the pilot runs it,
/// and every frame the pictures of those pieces are measured on the screen against the HUD's widgets.
/// </summary>
public class HudClearanceTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, ObstacleRunGame.LevelCount)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_to_take_to_dodge_or_to_read_passes_under_the_hud_along_the_course(int level)
    {
        var options = new LevelOptions();
        using var app = TestApp.Start(ObstacleRunSubject.Before(level, options));
        app.Hands = options.Hands;
        app.Enter(Game.ObstacleRun);
        var pilot = new ObstacleRunPilot(app);
        pilot.Open(level);
        var hidden = new SortedSet<string>();
        app.FrameEnded += () => Look(hidden);
        var won = pilot.Race(coins: false);
        for (var tries = 1; !won && tries < GameSubject.Tries; tries++, won = pilot.Race(coins: false)) pilot.Again();
        Assert.True(won, $"level {level} is won");
        Assert.True(hidden.Count == 0, $"Level {level}, {hidden.Count} sightings: {string.Join("; ", hidden)}");
    }

    static void Look(SortedSet<string> hidden)
    {
        if (Camera.Main is not { } camera || GameManager.instance.level is not { } course) return;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var widgets = Widgets().ToList();
        foreach (var (name, piece) in Pieces(course))
        {
            foreach (var view in piece.AllBelow<SpriteView>().Where(view => view.Node.IsActive && view.Sprite is not null))
            {
                var drawn = view.LocalBounds.Transformed(view.Node.DrawMatrix * camera.ToScreenMatrix);
                if (!drawn.Overlaps(screen)) continue;
                foreach (var (widget, area) in widgets.Where(widget => widget.Area.Overlaps(drawn)))
                    hidden.Add($"{name} at {piece.X:0.0},{piece.Y:0.0} under the {widget}");
            }
        }
    }

    /// <summary>What a runner must see, by a name the course file gives it, and the node whose pictures show it.</summary>
    static IEnumerable<(string Name, Node Piece)> Pieces(Node course)
    {
        foreach (var coin in World.FindAll<Coin>().Where(coin => !coin.IsCollected && coin.Node.IsActive)) yield return ("coin", coin.Node.Find("Picture")!);
        foreach (var star in World.FindAll<Star>().Where(star => !star.IsCollected && star.Node.IsActive)) yield return ("star", star.Node.Find("Picture")!);
        foreach (var sign in course.Children.Where(node => node.Name == "sign" && node.IsActive)) yield return ("sign", sign);
        foreach (var danger in course.AllBelow<Collider>().Select(collider => collider.Node).Distinct()
            .Where(node => node.HasTag(Tags.Danger) && node.IsActive)) yield return (PieceOf(danger, course).Name, danger);
    }

    /// <summary>The piece of the course that a node belongs to, as the course file named it.</summary>
    static Node PieceOf(Node node, Node course)
    {
        while (node.Parent is { } parent && parent != course) node = parent;
        return node;
    }

    /// <summary>The HUD's widgets that are shown at the top of the screen, by name, and where each lies on the screen.</summary>
    static IEnumerable<(string Name, Rect Area)> Widgets()
    {
        var clock = World.Find<TimeControl>()!;
        var named = new (string Name, Widget? Widget)[]
        {
            ("level picture", clock.LevelImg),
            ("coin pill", clock.coinText.Node.Parent?.Get<Widget>()),
            ("clock pill", clock.timeText.Node.Parent?.Get<Widget>()),
            ("medal pill", clock.medalText.Node.Parent?.Get<Widget>()),
        };
        foreach (var (name, widget) in named)
            if (widget is { Node.IsActive: true }) yield return (name, widget.ScreenBounds);
        foreach (var name in new[] { "Pause", "Restart" })
            if (World.FindAll<PushButton>().FirstOrDefault(button => button.Node.Name == name && button.Node.IsActive) is { } button)
                yield return ($"{name} button", button.ScreenBounds);
    }
}
