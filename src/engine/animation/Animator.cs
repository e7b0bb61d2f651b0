namespace Pellivane.Engine;

/// <summary>
/// Plays the clips of an <see cref="AnimationSet"/> on the nodes under it, by name or through its state machine.
/// Switched off, it leaves them as they are, and comes back at its start states or, if it has none, where it stopped.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimationLayer> layers = [];
    readonly Dictionary<Channel, ChannelBinding> bindings = [];
    readonly Dictionary<string, Dictionary<ChannelBinding, Curve>> curves = [];
    readonly Dictionary<string, Action> listeners = [];
    readonly Dictionary<string, float> values = [];
    readonly HashSet<string> triggers = [];

    /// <param name="path">An *.anim file, without the extension.</param>
    public Animator(string path) : this(AnimationSet.Load(path)) { }

    public Animator(AnimationSet set)
    {
        Set = set;
        Reset();
    }

    public AnimationSet Set { get; }
    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the time scale.</summary>
    public bool RealTime { get; set; }

    /// <summary>The seconds that one clip takes to melt into the next, unless a call or a transition says otherwise.</summary>
    public float Fade { get; set; } = 0.1f;

    /// <summary>The name of the clip on a layer, if there is one.</summary>
    public string? Playing(int layer = 0) => Layer(layer).Clip?.Name;

    /// <summary>Whether the clip on a layer has been played through at least once.</summary>
    public bool HasEnded(int layer = 0) => Layer(layer).HasEnded;

    /// <summary>Plays a clip from its start and drops the layer's queue. A clip that does not loop holds its last pose.</summary>
    public void Play(string clip, int layer = 0, float? fade = null, bool? loop = null) =>
        Layer(layer).Play(Set[clip], loop ?? Set[clip].Loops, fade ?? Fade);

    /// <summary>Plays a clip unless it is playing already, so it may be called in every frame.</summary>
    public void Keep(string clip, int layer = 0)
    {
        if (Playing(layer) != clip) Play(clip, layer);
    }

    /// <summary>Plays a clip when the one before it ends or, with a delay, when that one has played for so long.</summary>
    public void Queue(string clip, int layer = 0, float delay = 0, bool? loop = null) =>
        Layer(layer).Queue(Set[clip], loop ?? Set[clip].Loops, delay);

    /// <summary>Empties a layer, uncovering the lower ones.</summary>
    public void Stop(int layer = 0) => Layer(layer).Play(null, false, Fade);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public void ResetTriggers() => triggers.Clear();

    /// <summary>Whether a trigger is set and still waiting for a transition to use it.</summary>
    public bool IsTriggered(string name) => triggers.Contains(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => values[name] = value;

    /// <summary>Calls back whenever a clip passes the event with this name.</summary>
    public Animator On(string name, Action listener)
    {
        listeners[name] = listeners.GetValueOrDefault(name) + listener;
        return this;
    }

    /// <summary>Gives the nodes the sprites of one of the file's skins.</summary>
    public void Wear(string skin)
    {
        if (!Set.Skins.TryGetValue(skin, out var sprites)) throw new ArgumentException($"{Set.Path} has no skin \"{skin}\".");
        foreach (var (name, sprite) in sprites)
        {
            var view = Target(name)?.Get<SpriteView>() ?? throw new DataException($"{Set.Path}: \"{name}\" shows no sprite.");
            view.Sprite = sprite;
        }
    }

    /// <summary>Moves on by so many seconds at once: to pose something frozen, or to put a crowd out of step.</summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            layers[i].Advance(seconds);
            FollowTransition(i);
        }

        foreach (var layer in layers) layer.Bind();
        foreach (var binding in bindings.Values) binding.BeginFrame();
        foreach (var layer in layers) layer.Apply();
        foreach (var binding in bindings.Values) binding.EndFrame();
    }

    // A speed that undoes the time scale is infinite while the game is paused.
    protected override void OnAnimate() =>
        Advance(float.IsFinite(Speed) ? Speed * (RealTime ? Time.RealDelta : Time.Delta) : 0);

    protected override void OnDisable() => Reset();

    internal void Raise(string name) => listeners.GetValueOrDefault(name)?.Invoke();

    internal Dictionary<ChannelBinding, Curve> CurvesOf(AnimationClip clip)
    {
        if (curves.TryGetValue(clip.Name, out var bound)) return bound;
        bound = [];
        foreach (var (channel, curve) in clip.Curves)
        {
            var node = Target(channel.Node)
                ?? throw clip.Source.Error($"there is no node \"{channel.Node}\" under \"{Node.Name}\"");
            bindings.TryAdd(channel, new(node, channel));
            bound[bindings[channel]] = curve;
        }

        return curves[clip.Name] = bound;
    }

    Node? Target(string name) => name == "self" ? Node : Node.Find(name);

    AnimationLayer Layer(int index)
    {
        while (layers.Count <= index) layers.Add(new(this));
        return layers[index];
    }

    void Reset()
    {
        triggers.Clear();
        foreach (var transition in Set.Transitions) Layer(transition.Layer);
        if (Set.Starts.Count == 0) return;
        foreach (var layer in layers) layer.Play(null, false, 0);
        foreach (var (index, clip) in Set.Starts) Layer(index).Play(clip, clip.Loops, 0);
    }

    void FollowTransition(int index)
    {
        var layer = layers[index];
        foreach (var way in Set.Transitions)
        {
            if (way.Layer != index || !IsOpen(way, layer)) continue;
            if (way.Trigger is not null && !triggers.Remove(way.Trigger)) continue;
            if (way.From is null && way.To?.Name == layer.Clip?.Name && !way.Again)
            {
                // While its condition holds, such a state keeps the later transitions waiting.
                if (way.Trigger is null) return;
                continue;
            }

            layer.Play(way.To, way.To?.Loops ?? false, way.Fade ?? Fade);
            return;
        }
    }

    bool IsOpen(Transition way, AnimationLayer layer)
    {
        if (way.From is not null && way.From != (layer.Clip?.Name ?? AnimationReader.NoState)) return false;
        foreach (var (name, above, below) in way.Conditions)
        {
            var value = values.GetValueOrDefault(name);
            if (value <= above || value >= below) return false;
        }

        return !way.AtEnd || layer.HasEnded;
    }
}
