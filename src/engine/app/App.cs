namespace Pellivane.Engine;

/// <summary>The running app, which its host drives a frame at a time. A process has one at a time.</summary>
public sealed class App
{
    public const string Name = "Pellivane";

    /// <summary>What stores and services know the app by.</summary>
    public const string Id = "com.pellivane.collection";

    bool paused;
    bool focused = true;

    /// <summary>Loads the app and opens its first scene.</summary>
    /// <exception cref="DataFolderException">The data folder cannot be written, or another copy has it.</exception>
    public App(AppOptions options)
    {
        Log.Verbose = options.Verbose;
        Language = options.Language;
        Time.Clock = options.Clock;
        Screen.WindowSize = options.WindowSize;
        Dice.Seed(options.Seed);
        DataFolder.Open(options.DataFolder);

        foreach (var phase in Enum.GetValues<LoadPhase>())
        {
            if (phase == LoadPhase.AfterFirstScene) Scenes.OpenFirst();
            foreach (var hook in options.Hooks.Where(hook => hook.Phase == phase)) Faults.Guard(hook.Run, phase);
        }
    }

    /// <summary>The app's version, such as "1.0.0".</summary>
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="AppOptions.Language"/>
    public static string Language { get; private set; } = "";

    /// <summary>Whether game code has asked the host to end the app.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The picture of the last frame.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Whether frames fill <see cref="DrawList"/>; a host that shows nothing runs faster without.</summary>
    public bool Draws { get; set; } = true;

    public bool HasQuit { get; private set; }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame that stands for so much real time.</summary>
    public void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Faults.Guard(Ui.Route, nameof(Ui));
        Lifecycle.StartNew();
        while (Time.BeginStep()) Step();
        Lifecycle.CallAll(Hook.Frame);
        Routines.ResumeDue();
        Tweens.Advance();
        Lifecycle.CallAll(Hook.Animate);
        Lifecycle.CallAll(Hook.Emit);
        Lifecycle.CallAll(Hook.AfterFrame);
        if (Draws) DrawList.DrawWorld();
        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDoomed();
        World.ReleaseFinishedOverlays();
        Scenes.SwitchIfRequested();
        Audio.EndFrame(realSeconds);
        DataFolder.EndFrame(realSeconds);
    }

    public void SetFocused(bool hasFocus)
    {
        if (focused == hasFocus) return;
        focused = hasFocus;
        Lifecycle.Broadcast(Hook.Focus, hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        if (paused == isPaused) return;
        paused = isPaused;
        Audio.Suspended = isPaused;
        Lifecycle.Broadcast(Hook.Pause, isPaused);
        if (isPaused) DataFolder.Flush();
    }

    /// <summary>Ends the app: a pause, then the quit, and then every node is destroyed.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        SetPaused(true);
        Lifecycle.Broadcast(Hook.Quit);
        World.Root.DestroyChildren();
        Lifecycle.DestroyDoomed();
        DataFolder.Close();
    }

    static void Step()
    {
        Lifecycle.CallAll(Hook.Step);
        Physics.Step(Time.Delta);
        Routines.Resume(WaitKind.Step);
        Input.EndStep();
        Time.EndStep();
    }
}
