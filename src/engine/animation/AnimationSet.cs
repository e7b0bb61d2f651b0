namespace Pellivane.Engine;

/// <summary>
/// The clips, state machine and skins of one *.anim file.
/// <code>
/// use kit/figure/stock                       # the poses and clips of another file
/// pose ready   armA=40 elbowA=90             # a pose; more settings may follow on the next lines
/// pose strike  ready armA=95 hips=0.2,-0.1   # a pose made from another
/// clip punch 0.4                             # name and seconds, and "loop" if it loops
///   0     ready
///   0.15  strike OutCubic !Hit               # an ease says how a key is reached (smoothly without one); !Hit is an event
///   0.4   ready swapped                      # "swapped" exchanges the nodes that end in A and B
/// clip "fast run" = run speed 1.5            # another name for a clip, with "loop" or "once", and more events under it
/// skin gold    blade=brawler/swords#gold     # the sprites that Animator.Wear gives to nodes
/// layer 0                                    # what follows is about this layer; higher ones cover lower ones
/// start idle
/// idle -> run when Move and not Fall and Speed > 0.1
/// idle run -> punch on Attack fade 0.05      # "on" takes a trigger
/// any -> hurt on Hurt again                  # "again" restarts the state if it is playing
/// punch hurt -> idle at end                  # "none" stands for an empty layer
/// </code>
/// A setting names a node under the animator, or <c>self</c>: <c>arm=30</c> turns it anticlockwise and <c>arm=0.1,0.2</c> shifts
/// it, both from where it was built; so do <c>arm.x</c> and <c>arm.y</c>. <c>arm.scale</c> (one number or two) multiplies its
/// size, and <c>arm.alpha</c> and <c>arm.shown</c> (0 or 1) are set outright. A key that names a pose is a whole pose: what only
/// the clip's other whole poses set is at rest there. A key that names none sets just what it lists. A loop closes by itself.
/// </summary>
public sealed class AnimationSet
{
    [Kept] static readonly Dictionary<string, AnimationSet> loaded = [];

    internal AnimationSet(string path) => Path = path;

    public string Path { get; }
    public IEnumerable<AnimationClip> Clips => ClipsByName.Values;

    internal Dictionary<string, AnimationClip> ClipsByName { get; } = [];
    internal Dictionary<string, Dictionary<Channel, float>> Poses { get; } = [];
    internal Dictionary<string, List<(string Node, Sprite Sprite)>> Skins { get; } = [];
    internal Dictionary<int, AnimationClip> Starts { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    public AnimationClip this[string name] =>
        ClipsByName.GetValueOrDefault(name) ?? throw new ArgumentException($"{Path} has no clip \"{name}\".", nameof(name));

    /// <summary>Reads an embedded file, named without its extension: <c>"brawler/hero/hero"</c>.</summary>
    public static AnimationSet Load(string path)
    {
        if (loaded.TryGetValue(path, out var set)) return set;
        return loaded[path] = Parse(Content.Read(path + ".anim"), path + ".anim");
    }

    public static AnimationSet Parse(string text, string path = "animation") => new AnimationReader(new(path)).Read(text);
}
