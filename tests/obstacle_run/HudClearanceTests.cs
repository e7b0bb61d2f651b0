using Pellivane.Kit;
using Pellivane.Playtest;
using Pellivane.Playtest.ObstacleRun;
using Pellivane.Shell;

namespace Vorpane.Tests;

/// <summary>
/// The HUD lies over the course, so it must never hide what the runner is dealing with: a coin or a star to take, something
/// that hurts to keep off, a sign to read. He deals with a piece once it has been within a jump of him for longer than a
/// glance and is not behind him: not on the side that he comes from, and no higher than a double jump from the ground that
/// he left; and with anything within two jumps of him that stays under a widget for a second while the view stands still,
/// as it does while he waits. A piece further off may pass under a corner for a moment as the view runs on, and is in the
/// open by the time he comes to it.
/// Each course is run as the pilot runs it, and at every frame the drawn box of each such piece is laid against the drawn box
/// of each of the HUD's widgets, the strip along the top and the controls at the bottom alike.
/// </summary>
public class HudClearanceTests
{
    /// <summary>About the length of a jump, in units, from where he is drawn to the nearest edge of the piece.</summary>
    const float Reach = 3;

    /// <summary>From where he is drawn as he stands to the highest that a double jump takes his head.</summary>
    const float DoubleJump = 2.5f;

    /// <summary>Seconds under a widget that count, near him or while the view moves less than Still units.</summary>
    const float Glance = 0.25f, Sits = 1, Still = 0.5f;

    /// <summary>A piece is hidden once this share of its drawn box is under a widget; a touch at a corner hides nothing.</summary>
    const float Hidden = 0.1f;

    static readonly string[] Pickups = ["coin", "star"], Signs = ["board"],
        Dangers = ["saw", "spikes", "blades", "crusher", "lances", "mine", "fireball", "robot", "robot-angry", "dynamite", "lava"];

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, ObstacleRunGame.LevelCount)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_that_the_runner_deals_with_lies_under_the_hud_along_the_course(int level)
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

    /// <summary>Follows, frame by frame, each piece that lies under a widget, for as long as it stays there.</summary>
    sealed class Watch(TestApp app)
    {
        static readonly string[] Standing = [Poses.Idle, Poses.Run, Poses.Crouch, Poses.Crouch_Slide, Poses.Stilts_Idle, Poses.Stilts_Run];

        readonly Dictionary<(Node Piece, Node Widget), Stay> under = [];
        readonly Track track = new(memory: 1, leap: 0.5f);

        /// <summary>Where he is drawn, how he was seen to move, the way that he is drawn facing, and the height at which he was last drawn standing.</summary>
        (Vector2 At, Vector2 Way, float Facing, float Footing) him;

        public List<string> Found { get; } = [];

        /// <summary>The furthest along the course that he was drawn.</summary>
        public float Farthest { get; private set; } = float.NegativeInfinity;

        public void Look()
        {
            if (GameManager.instance?.level is not { } course || World.Find<PlayerController>() is not { Node.IsActive: true } hero
                || app.Buttons.FirstOrDefault(button => button.Name == "Pause") is not { } pause) return;
            var at = hero.Node.DrawPosition;
            track.See(Time.Now, at);
            him = (at, track.Velocity(), hero.Node.Turned ? -1 : 1, Standing.Contains(hero.playerAnim.currstate) ? at.Y : him.Footing);
            Farthest = MathF.Max(Farthest, at.X);

            var eyes = app.Look();
            var view = eyes.ToWorld(new Rect(Vector2.Zero, Screen.Size)).Center;
            var widgets = Widgets(pause.Button.Node.Parent!).Select(widget => (widget, Box: eyes.OnScreen(widget)))
                .Where(widget => widget.Box is not null).ToList();
            var still = new HashSet<(Node, Node)>();
            foreach (var seen in eyes.Pieces.Where(seen => seen.Node.IsWithin(course)))
            {
                if (Kind(seen.PictureName) is not { } kind) continue;
                var box = kind == "sign" ? eyes.OnScreen(seen.Node)!.Value : seen.OnScreen;
                foreach (var (widget, area) in widgets)
                {
                    var covered = box.Intersection(area!.Value);
                    if (covered.Width * covered.Height < Hidden * box.Width * box.Height) continue;
                    var key = (seen.Node, widget);
                    still.Add(key);
                    var stay = under.TryGetValue(key, out var known) ? known : under[key] = new(Time.Now, view);
                    var hidden = eyes.ToWorld(covered);
                    stay.NearSince = IsNear(hidden, Reach) ? stay.NearSince ?? Time.Now : null;
                    var near = Time.Now - stay.NearSince >= Glance;
                    var sits = Time.Now - stay.Since >= Sits && Vector2.Distance(view, stay.View) < Still && IsNear(hidden, 2 * Reach);
                    if (!near && !sits || stay.Told) continue;
                    stay.Told = true;
                    var place = eyes.ToWorld(box).Center;
                    Found.Add($"{kind} at {place.X:0.0},{place.Y:0.0} under the widget at {area.Value.Center.X:0},{area.Value.Center.Y:0}" +
                        (near ? $" with him at {at.X:0.0},{at.Y:0.0}" : $" for {Sits} s, the view still"));
                    if (Environment.GetEnvironmentVariable("HUD_PICTURES") is { } folder)
                        app.Shot(Path.Combine(folder, $"hidden-{GameManager.instance.currentLevel:00}-{Found.Count:00}.png"));
                }
            }
            foreach (var gone in under.Keys.Where(key => !still.Contains(key)).ToList()) under.Remove(gone);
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

        /// <summary>
        /// Whether the hidden part of a piece is within reach of him and not behind the way that he is drawn facing, nor above
        /// him as he drops, nor higher than a double jump from where he last stood (or than his head, if he is higher).
        /// </summary>
        bool IsNear(Rect hidden, float reach)
        {
            var nearest = Vector2.Clamp(him.At, hidden.Min, hidden.Max);
            var dropping = him.Way.Y < -1 && nearest.Y > him.At.Y + 0.5f;
            return Vector2.Distance(nearest, him.At) <= reach && (nearest.X - him.At.X) * him.Facing > -0.5f && !dropping
                && nearest.Y <= MathF.Max(him.Footing + DoubleJump, him.At.Y + 0.5f);
        }
    }

    /// <summary>Since when a piece has lain under a widget and where the view was then, since when it has been near him, and whether it was told.</summary>
    sealed class Stay(float since, Vector2 view)
    {
        public float Since { get; } = since;
        public Vector2 View { get; } = view;
        public float? NearSince { get; set; }
        public bool Told { get; set; }
    }
}
