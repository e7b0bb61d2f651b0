using Pellivane.Kit;
using Pellivane.Playtest;
using Pellivane.Playtest.ObstacleRun;
using Pellivane.Shell;

namespace Vorpane.Tests;

/// <summary>
/// The HUD must never hide the course: a coin or a star to take, something that hurts to keep off, a sign to read. Each course
/// is run as the pilot runs it, and at every frame the part of each such piece that can be seen is laid against the drawn box
/// of each of the HUD's widgets, the strip along the top and the controls at the bottom alike: no part of it may lie under
/// one, however far from him it is and whether the view runs or stands.
/// </summary>
public class HudClearanceTests
{
    static readonly string[] Pickups = ["coin", "star"], Signs = ["board"],
        Dangers = ["saw", "spikes", "blades", "crusher", "lances", "mine", "fireball", "robot", "robot-angry", "dynamite", "lava"];

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, ObstacleRunGame.LevelCount)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_part_of_a_coin_a_danger_or_a_sign_is_drawn_under_the_hud_at_any_frame_of_a_course(int level)
    {
        var options = new LevelOptions();
        using var app = TestApp.Start(ObstacleRunSubject.Before(level, options));
        app.Hands = options.Hands;
        app.Enter(Game.ObstacleRun);
        var pilot = new ObstacleRunPilot(app);
        pilot.Open(level);
        var watch = new Watch(app);
        app.FrameEnded += watch.Look;
        var won = pilot.Race(coins: false);
        for (var tries = 1; !won && tries < GameSubject.Tries; tries++, won = pilot.Race(coins: false)) pilot.Again();

        // Only what he ran past is seen: a course that the pilot cannot win is looked at up to where he fell, and no less than
        // half of it.
        var (start, goal) = (GameManager.startingPos.X, World.Find<Goal>()!.Node.DrawPosition.X);
        var seen = (watch.Farthest - start) / (goal - start);
        Assert.True(won || seen >= 0.5f, $"level {level} was lost {GameSubject.Tries} times, the furthest at {seen:P0} of the way");
        Assert.True(watch.Found.Count == 0, $"Level {level}, {watch.Found.Count} hidden: {string.Join("; ", watch.Found)}");
    }

    /// <summary>
    /// Where he stands at the start of a course, which is often its lowest floor, the view cannot go as low as it would like,
    /// and the ground under him must still be drawn clear of the stick and the buttons.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void At_the_start_the_ground_under_him_is_drawn_above_the_controls(int level)
    {
        using var app = TestApp.Start(ObstacleRunSubject.Before(level, new LevelOptions()));
        app.Enter(Game.ObstacleRun);
        new ObstacleRunPilot(app).Open(level);
        app.Seconds(1);
        var eyes = app.Look();
        var feet = eyes.OnScreen(World.Find<PlayerController>()!.Node)!.Value.Bottom;
        var controls = eyes.OnScreen(app.Buttons.First(button => button.Name == "Jump").Button.Node.Parent!)!.Value.Top;
        Assert.True(feet > controls + 20, $"level {level}: his feet drawn at {feet:0} px, the controls up to {controls:0} px");
    }

    /// <summary>Lays, frame by frame, each piece that can be seen against each widget, and tells each piece once.</summary>
    sealed class Watch(TestApp app)
    {
        readonly HashSet<(Node Piece, Node Widget)> told = [];

        public List<string> Found { get; } = [];

        /// <summary>The furthest along the course that he was drawn.</summary>
        public float Farthest { get; private set; } = float.NegativeInfinity;

        public void Look()
        {
            if (GameManager.instance?.level is not { } course || World.Find<PlayerController>() is not { Node.IsActive: true } hero
                || app.Buttons.FirstOrDefault(button => button.Name == "Pause") is not { } pause) return;
            var at = hero.Node.DrawPosition;
            Farthest = MathF.Max(Farthest, at.X);

            var eyes = app.Look();
            var widgets = Widgets(pause.Button.Node.Parent!).Select(widget => (widget, Box: eyes.OnScreen(widget)))
                .Where(widget => widget.Box is not null).ToList();
            foreach (var seen in eyes.Pieces.Where(seen => seen.Node.IsWithin(course)))
            {
                if (Kind(seen.PictureName) is not { } kind) continue;
                var box = kind == "sign" ? eyes.ShownOf(seen.Node)!.Value : seen.Shown;
                foreach (var (widget, area) in widgets)
                {
                    var covered = box.Intersection(area!.Value);
                    if (covered.Width * covered.Height <= 0 || !told.Add((seen.Node, widget))) continue;
                    var place = eyes.ToWorld(box).Center;
                    Found.Add($"{kind} at {place.X:0.0},{place.Y:0.0} under the widget at {area.Value.Center.X:0},{area.Value.Center.Y:0}" +
                        $" with him at {at.X:0.0},{at.Y:0.0}");
                    if (Environment.GetEnvironmentVariable("HUD_PICTURES") is { } folder)
                        app.Shot(Path.Combine(folder, $"hidden-{GameManager.instance.currentLevel:00}-{Found.Count:00}.png"));
                }
            }
        }

        /// <summary>Each widget of the HUD, and each of the controls on their own.</summary>
        IEnumerable<Node> Widgets(Node hud)
        {
            var controls = app.Buttons.First(button => button.Name == "Jump").Button.Node.Parent!;
            return hud.Children.Where(node => node != controls).Concat(controls.Children);
        }

        static string? Kind(string? picture) => picture?.Split('#')[^1] switch
        {
            { } name when Pickups.Contains(name) => name,
            { } name when Dangers.Contains(name) => name,
            { } name when Signs.Contains(name) => "sign",
            _ => null,
        };
    }
}
