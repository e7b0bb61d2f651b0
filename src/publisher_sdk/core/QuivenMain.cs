namespace Quiven;

/// <summary>Starts the SDK's modules, and turns the app's comings and goings into game stop and game continue.</summary>
public sealed class QuivenMain : Component
{
    const string ObjectName = "Quiven";

    // Half a second between saves keeps a change's way to the disk under a second.
    const float SecondsBetweenSaves = 0.5f;

    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(1);
    static QuivenMain? instance;

    readonly List<IFEssential> essentials = [];
    readonly Action saveChanges = () => FData.Instance.SaveChanges();
    bool gameStop;
    float sinceSave;

    /// <summary>Raised once, when the start sequence has ended.</summary>
    public static event EventHandler? OnInitComplete;

    /// <summary>The app has lost the focus, been paused or is quitting; raised once when these come together.</summary>
    public event EventHandler? OnGameStop;

    public event EventHandler? OnGameContinue;

    /// <summary>Raised every frame. Work from other threads comes back to the main one through it.</summary>
    public event EventHandler? OnUpdate;

    /// <summary>Raised last of all at a quit, when no background work is left.</summary>
    internal event EventHandler? OnShutdown;

    public static QuivenMain Instance => instance ??= Create();

    public static ExecState InitState { get; private set; }

    public static bool InitComplete => InitState == ExecState.Succeed;

    public static int? MainThreadId { get; private set; }

    public static bool ApplicationRunning { get; private set; }

    static CoreLogger Logger => CoreLogger.Instance;

    /// <summary>Starts the SDK, unless it is starting or has started. Returns at once.</summary>
    public static void Init()
    {
        if (!ExecStates.CanStart(InitState)) return;
        var start = new SequenceWrap(Instance.StartSequence(), failure =>
        {
            Logger.Error(failure);
            InitState = ExecState.Failed;
        });
        Instance.Run(start.Frames());
    }

    /// <summary>Makes a module: a component goes on the SDK's object, anything else stands alone.</summary>
    public static T GetInstance<T>(Type type)
    {
        var module = type.IsAssignableTo(typeof(Component)) ? Instance.AddIfNotExist(type) : Activator.CreateInstance(type);
        return module is T made ? made : throw new FSdkException($"Failed to created instance of type: {type.FullName}");
    }

    public T AddIfNotExist<T>() where T : Component, new() => (T)AddIfNotExist(typeof(T));

    public Component AddIfNotExist(Type type) =>
        Node.Components.FirstOrDefault(type.IsInstanceOfType) ?? Node.Add((Component)Activator.CreateInstance(type)!);

    protected override void OnCreate() => ApplicationRunning = true;

    protected override void OnFrame()
    {
        Raise(OnUpdate);
        sinceSave += Time.RealDelta;
        if (sinceSave < SecondsBetweenSaves) return;
        sinceSave = 0;
        Guard(saveChanges);
    }

    protected override void OnFocus(bool focused) => SetStopped(!focused);

    protected override void OnPause(bool paused) => SetStopped(paused);

    protected override void OnQuit()
    {
        ApplicationRunning = false;
        SetStopped(true);
        Workers.Instance.Close(QuitGrace);
        Raise(OnShutdown);
        Guard(FData.Instance.SaveChanges);
    }

    static QuivenMain Create()
    {
        var node = World.Find(ObjectName) ?? World.Add(new(ObjectName));
        node.KeepAcrossScenes();
        node.IgnoresHold = true;
        return node.Get<QuivenMain>() ?? node.Add(new QuivenMain());
    }

    IEnumerator<object?> StartSequence()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        InitState = ExecState.Processing;
        Logger.Info("Sdk Initialize Started");
        yield return EssentialPass(typeof(FData));
        yield return InitPass(typeof(QuivenConfig.FConfigInit), typeof(PlayTimeCounter), typeof(RetentionCounter));
        Logger.Info("Initialize complete");
        InitState = ExecState.Succeed;
        Guard(() => OnInitComplete?.Invoke(null, EventArgs.Empty));
    }

    IEnumerator<object?> EssentialPass(params Type[] modules)
    {
        essentials.Clear();
        foreach (var type in modules)
        {
            Logger.Info($"{type.FullName} initializing");
            essentials.Add(GetInstance<IFEssential>(type));
            Logger.Info($"{type.FullName} init complete");
            yield return null;
        }
    }

    static IEnumerator<object?> InitPass(params Type[] modules)
    {
        foreach (var type in modules)
        {
            var module = GetInstance<IFInit>(type);
            Logger.Info($"{type.FullName} initializing");
            yield return module.Init();
            Logger.Info($"{type.FullName} init complete");
        }
    }

    void SetStopped(bool stopped)
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        if (gameStop == stopped) return;
        gameStop = stopped;
        if (stopped)
        {
            Logger.Info("On Game Stop");
            Raise(OnGameStop);
            foreach (var essential in essentials) Guard(essential.OnPostStop);
        }
        else
        {
            Logger.Info("On Game Continue");
            foreach (var essential in essentials) Guard(essential.OnPreContinue);
            Raise(OnGameContinue);
        }
    }

    void Raise(EventHandler? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(this, EventArgs.Empty);
            }
            catch (Exception failure)
            {
                Logger.Error(failure);
            }
        }
    }

    static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Logger.Error(failure);
        }
    }
}
