using System.Globalization;
using Pellivane.Playtest.ObstacleRun;
using static Pellivane.Kit.Game;

namespace Pellivane.Shell.Tests;

/// <summary>
/// A game plays the same whether it is the first that the player opens or the last: the same physics, time and sound, and
/// the same bodies in the same places after the same inputs. All that may differ is what the shell keeps on purpose: the
/// wallet, stored progress, and the settings that the way back leaves as the last game set them (collision callbacks,
/// transform syncing and the particle step, none of which changes what happens).
/// </summary>
public class EntryOrderTests
{
    /// <summary>Every app starts from one data folder, in which the obstacle run is open up to its hourglass.</summary>
    static readonly TestSetup Setup = new ObstacleRunSubject().Veteran;

    /// <summary>What each game shows when it is the first to be entered, taken once for all the orders.</summary>
    static readonly Dictionary<Game, List<Seen>> AsFirst = [];

    /// <summary>Between them the first two put each game after each other one.</summary>
    public static TheoryData<Game[]> Orders => new()
    {
        { [Jetpack, Brawler, Ragdoll, Archery, ObstacleRun, Tank] },
        { [Tank, ObstacleRun, Archery, Ragdoll, Brawler, Jetpack] },
        { [Ragdoll, Tank, Jetpack, ObstacleRun, Archery, Brawler] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Each_game_plays_as_it_does_when_it_is_entered_first(Game[] order)
    {
        foreach (var game in order.Where(game => !AsFirst.ContainsKey(game)))
        {
            using var fresh = TestApp.Start(Setup);
            AsFirst[game] = Visit(fresh, game);
        }

        var faults = new List<string>();
        using var app = TestApp.Start(Setup);
        for (var place = 0; place < order.Length; place++)
        {
            var (game, when) = (order[place], place == 0 ? "first" : $"after {string.Join(", ", order.Take(place))}");
            faults.AddRange(Differences(AsFirst[game], Visit(app, game)).Select(fault => $"{game} {when}: {fault}"));
            Unsettle(app, game);
            app.GoHome();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>One thing that a game can read or a player can see, such as the gravity or where a body is.</summary>
    sealed record Seen(string What, string Value);

    /// <summary>Enters a game, plays a few seconds of it with the same inputs every time, and notes what it can read.</summary>
    static List<Seen> Visit(TestApp app, Game game)
    {
        var (seen, heard) = (new List<Seen>(), new List<string>());
        var since = Time.Frame;
        void Hear(Sound sound, float loudness) => heard.Add(Invariant($"{Time.Frame - since}:{sound.Name}@{loudness:0.###}"));

        app.Enter(game);
        NoteSettings(seen, "on entry");
        Audio.Played += Hear;
        try
        {
            Play(app, game);
        }
        finally
        {
            Audio.Played -= Hear;
        }
        NoteSettings(seen, "after play");
        seen.Add(new("sounds started in play", string.Join(' ', heard)));

        // Pieces without a body count too: the saws and crushers that move by the clock.
        foreach (var body in World.FindAll<Body>())
            seen.Add(new($"body {body.Node}", Invariant($"{body.Kind} {Place(body.Node)} moving {body.Velocity:0.00}")));
        foreach (var collider in World.FindAll<Collider>().Where(collider => collider.Node.FindBody() is null))
            seen.Add(new($"collider {collider.Node}", Place(collider.Node)));
        return seen;
    }

    /// <summary>The settings that hold from scene to scene, and what sounds.</summary>
    static void NoteSettings(List<Seen> seen, string when)
    {
        void Note(string what, FormattableString value) => seen.Add(new($"{what} {when}", Invariant(value)));

        Note("gravity", $"{Physics.Gravity}");
        Note("solver", $"iterations {Physics.VelocityIterations}/{Physics.PositionIterations}");
        Note("corrections", $"{Physics.MaxLinearCorrection}/{Physics.MaxAngularCorrection}");
        Note("translation", $"{Physics.MaxTranslationSpeed} a step");
        Note("sleep", $"{Physics.TimeToSleep}");
        Note("layers that pass through each other", $"{string.Join(' ',
            from first in Enumerable.Range(0, Layers.Count)
            from second in Enumerable.Range(first, Layers.Count - first)
            where !Physics.LayersCollide(first, second)
            select $"{first}/{second}")}");
        Note("time", $"scale {Time.Scale}, step {Time.Step}, {Time.TargetFrameRate} frames a second");
        Note("listener", $"volume {Audio.Volume}, paused {Audio.Paused}");
        Note("orientation", $"{Screen.Orientation}");
        Note("persistent nodes", $"{string.Join(", ", World.Nodes.Where(node => node.IsPersistent))}");
        Note("speakers", $"{string.Join(", ",
            from speaker in World.FindAll<Speaker>()
            select Invariant($"{speaker.Node} {speaker.Clip} playing {speaker.IsPlaying} mute {speaker.Mute}") +
                Invariant($" volume {speaker.Volume} pitch {speaker.Pitch}"))}");
    }

    /// <summary>From the game's first screen into a level, and a few seconds of its pilot, who acts on what he sees.</summary>
    static void Play(TestApp app, Game game)
    {
        var end = Time.RealNow + 3;
        bool Done() => Time.RealNow >= end;
        switch (game)
        {
            case Jetpack:
                JetpackPilot.SkipIntro(app);
                var flyer = new JetpackPilot(app.Click("Level 1"));
                flyer.SetOff();
                flyer.Fly(Done);
                break;
            case Brawler:
                new BrawlerPilot(app.Click("Fight")).Play(Done);
                break;
            case Ragdoll:
                new RagdollPilot(app).Visit(0).Launch(1);
                app.Until(Done);
                break;
            case Archery:
                var archer = new ArcheryPilot(app).Start();
                app.Fly(archer.TakeShot, Done, within: 3);
                break;
            case ObstacleRun:
                var runner = new ObstacleRunPilot(app);
                runner.Open(11);
                runner.Race(coins: false, Done);
                break;
            case Tank:
                var tank = new TankPilot(app);
                tank.StartRun();
                app.Fly(tank.TakeShot, Done, within: 3);
                break;
        }
    }

    /// <summary>
    /// Does what changes the app's settings while the game runs: pauses, slow motion, the sound switches turned and turned
    /// back, and leaves for the hub in the middle of it.
    /// </summary>
    static void Unsettle(TestApp app, Game game)
    {
        switch (game)
        {
            case Jetpack:
                app.Click("Pause").Click("Sound").Click("Sound").Click("RESUME").Seconds(0.5f);
                app.Click("Pause").Click("Home").Seconds(0.5f).Click("Hub");
                break;
            case Brawler:
                app.Click("Pause").Click("Music").Click("Music").Click("Sound").Click("Sound").Click("CONTINUE").Seconds(0.5f);
                app.Click("Pause").Click("Home").Seconds(1).Click("Hub");
                break;
            case Ragdoll:
                app.Until(() => Time.Scale is > 0 and < 1, within: 30);
                app.Click("Pause").Click("Music").Click("Music").Click("Sound").Click("Sound").Click("MENU").Seconds(1);
                break;
            case Archery:
                app.Click("Shield").Seconds(0.5f).Click("Pause").Click("Sound").Click("Sound").Click("Menu").Seconds(1);
                break;
            case ObstacleRun:
                app.Click("Pause").Click("Levels menu").DismissAd();
                app.Until(() => app.Scene == Vorpane.ObstacleRunGame.MenuSceneName);
                new ObstacleRunPilot(app).TurnTo(11);
                app.Click("Level 11").Until(() => app.Offers("Pause")).Hold(Key.Right, true);
                app.Until(() => Time.Scale is > 0 and < 1, within: 10).Hold(Key.Right, false);
                app.Click("Pause").Click("Sound").Click("Sound").Click("Hub");
                break;
            case Tank:
                app.Click("Sound").Click("Sound").Seconds(0.5f).Click("Home").Seconds(0.5f).Click("Hub");
                break;
        }
    }

    /// <summary>Bodies of one name are told apart by their order.</summary>
    static IEnumerable<string> Differences(List<Seen> first, List<Seen> now)
    {
        var (was, @is) = (Keyed(first), Keyed(now));
        foreach (var what in was.Keys.Union(@is.Keys))
        {
            var (before, after) = (was.GetValueOrDefault(what, "nothing"), @is.GetValueOrDefault(what, "nothing"));
            if (before != after) yield return $"{what} was {before}, is {after}";
        }

        static Dictionary<string, string> Keyed(List<Seen> seen)
        {
            var (keyed, count) = (new Dictionary<string, string>(), new Dictionary<string, int>());
            foreach (var (what, value) in seen)
            {
                var n = count[what] = count.GetValueOrDefault(what) + 1;
                keyed[n == 1 ? what : $"{what} #{n}"] = value;
            }
            return keyed;
        }
    }

    static string Place(Node node) => Invariant($"at {node.Position.X:0.000},{node.Position.Y:0.000} turned {node.Rotation:0.0}");

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
