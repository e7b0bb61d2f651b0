namespace Pellivane.Engine;

/// <summary>The scenes that the games have registered, and which one is open.</summary>
public static class Scenes
{
    /// <summary>Raised with the old scene and the new one, once the new one's components are created.</summary>
    public static readonly Signal<(Scene? From, Scene To)> Changed = new();

    static readonly List<Scene> Registered = [];
    static Scene? requested;
    static SceneLoad? loading;

    public static Scene Active { get; private set; } = null!;

    public static void Register(string name, string owner, Action<Node> build)
    {
        if (Exists(name)) throw new InvalidOperationException($"There is already a scene \"{name}\".");
        Registered.Add(new(name, owner, Registered.Count, build));
    }

    public static bool Exists(string name) => Registered.Exists(scene => scene.Name == name);

    /// <summary>Replaces the open scene at the end of this frame. Persistent nodes stay.</summary>
    public static void Load(string name) => requested = Named(name);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => requested = Registered[index];

    /// <summary>Loads a scene over some frames, for a loading screen to watch.</summary>
    public static SceneLoad LoadInBackground(string name) => loading = new(Named(name));

    internal static void OpenFirst() => Open(Registered[0]);

    internal static void SwitchIfRequested()
    {
        if (World.IsHeld) return;
        loading?.Advance();
        if ((requested ?? (loading is { IsDone: true } ? loading.Scene : null)) is { } next) Open(next);
    }

    static Scene Named(string name) =>
        Registered.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    static void Open(Scene scene)
    {
        (requested, loading) = (null, null);
        foreach (var node in World.Nodes.Where(node => !node.IsPersistent)) node.Destroy();
        Lifecycle.DestroyDoomed();
        Input.Stick = default;
        Time.BeginScene();
        Physics.BeginScene();

        var old = Active;
        Active = scene;
        Log.Debug($"Opening the scene \"{scene.Name}\".");
        var stage = new Node(scene.Name);
        Faults.Guard(() => scene.Build(stage), scene.Name);
        stage.ReleaseChildren();
        Lifecycle.DestroyDoomed();
        Faults.Guard(() => Changed.Raise((old, scene)), scene.Name);
    }
}
