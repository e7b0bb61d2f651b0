using Microsoft.Extensions.Time.Testing;
using Pellivane.Desktop;

namespace Pellivane.Playtest;

/// <summary>The real app, in a data folder of its own and on a stepped clock, for a test or a pilot to play.</summary>
public sealed partial class TestApp : IDisposable
{
    static TestApp? current;

    readonly IReadOnlyList<LoadHook> hooks;
    readonly List<string> log = [];
    PlaytestException? fault;

    TestApp(TestSetup setup, IReadOnlyList<LoadHook> hooks)
    {
        current?.Dispose();
        current = this;
        (Setup, this.hooks, Hands) = (setup, hooks, setup.Hands);
        Clock = new(setup.Now);
        Folder = Directory.CreateTempSubdirectory("pellivane-").FullName;
        setup.WriteTo(Folder);
        Launch(setup.WindowSize);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public TestSetup Setup { get; }

    public App App { get; private set; } = null!;

    /// <summary>The calendar clock, which frames advance and a test may set.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>What the app spent on its last frame.</summary>
    public Cost LastFrame { get; private set; }

    /// <summary>The data folder.</summary>
    public string Folder { get; }

    /// <summary>The name of the open scene.</summary>
    public string Scene => Scenes.Active.Name;

    /// <summary>What has been logged since the app was last launched.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    /// <summary>Starts the whole collection, on the hub.</summary>
    public static TestApp Start(TestSetup setup) => new TestApp(setup, Collection.Hooks).Frames(1);

    /// <summary>Starts the whole collection, on the hub, with a wallet and other stored preferences.</summary>
    public static TestApp Start(int gold = 0, int stars = 0, params (string Key, object Value)[] prefs)
    {
        var stored = prefs.ToDictionary(pref => pref.Key, pref => pref.Value);
        if (gold != 0) stored["GoldAmount"] = gold;
        if (stars != 0) stored["StarAmount"] = stars;
        return Start(new TestSetup { Prefs = stored });
    }

    /// <summary>Starts the engine alone on one scene, "Fixture", whose components are created but have not started.</summary>
    public static TestApp Bare(Action<Node>? build = null, TestSetup? setup = null, params IEnumerable<LoadHook> also) =>
        new(setup ?? new(), [new(LoadPhase.CodeLoaded, () => Scenes.Register("Fixture", "playtest", build ?? (_ => { }))), .. also]);

    /// <summary>Runs one frame of a given real length, and throws if the app did.</summary>
    public TestApp Frame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Deliver();
        var meter = Cost.Start();
        App.Frame(seconds);
        LastFrame = meter.Stop();
        ThrowIfFaulted();
        WatchTheLevel();
        FrameEnded?.Invoke();
        return this;
    }

    /// <summary>Runs frames at the rate that the game asks for.</summary>
    public TestApp Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame(1f / Time.TargetFrameRate);
        return this;
    }

    /// <summary>Lets so much real time go by.</summary>
    public TestApp Seconds(float seconds)
    {
        for (double left = seconds; left > 1e-4; left -= Time.RealDelta) Frames(1);
        return this;
    }

    /// <summary>Waits for something, for so many seconds of real time at most, and tells whether it came.</summary>
    public bool Comes(Func<bool> condition, float within)
    {
        for (double left = within; !condition(); left -= Time.RealDelta)
        {
            if (left <= 0) return false;
            Frames(1);
        }
        return true;
    }

    /// <summary>Waits for something that must come.</summary>
    public TestApp Until(
        Func<bool> condition, float within = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Comes(condition, within) ? this : throw new PlaytestException($"Waited {within} s in \"{Scene}\" in vain for {what}");

    /// <summary>The files in the data folder that hold progress, by their paths in it: not the log, the lock or the backups.</summary>
    public IEnumerable<(string Name, string Text)> SavedFiles()
    {
        string[] passedOver = ["log.txt", "lock", "events.jsonl", "device-id.txt", "startup.cache"];
        foreach (var path in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(Folder, path).Replace('\\', '/');
            if (passedOver.Contains(name) || name.EndsWith(".bak", StringComparison.Ordinal) || name.EndsWith(".corrupt", StringComparison.Ordinal))
                continue;
            yield return (name, File.ReadAllText(path));
        }
    }

    /// <summary>Closes the app and opens it again on the same data folder, some time later.</summary>
    public TestApp Restart(TimeSpan later = default)
    {
        App.Quit();
        ThrowIfFaulted();
        Clock.Advance(later);
        Launch(Screen.WindowSize);
        return Frames(1);
    }

    public void Dispose()
    {
        if (current != this) return;
        current = null;
        App.Quit();
        renderer?.Dispose();
        Directory.Delete(Folder, recursive: true);
        ThrowIfFaulted();
    }

    void Launch(Vector2 windowSize)
    {
        Statics.Reset();
        eyes = null;
        ForgetInputs();
        lock (log) log.Clear();
        Log.Written += (_, line) =>
        {
            lock (log) log.Add(line);
        };
        Faults.Reported += (thrown, culprit) => fault ??= new($"{culprit} threw: {thrown.Message}", thrown);
        var options = new AppOptions { DataFolder = Folder, Seed = Setup.Seed, Clock = Clock, WindowSize = windowSize };
        App = new(options with { Language = Setup.Language, Hooks = hooks }) { Draws = false };
        ThrowIfFaulted();
    }

    void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } thrown) throw thrown;
    }
}
