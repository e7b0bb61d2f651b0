/*
 * Parses the file a line at a time, with ReadKey, ReadSettings or ReadStatement chosen by the
 * line's words. Three fields carry context from line to line: the clip that is taking keys, the
 * pose that is taking settings, and the layer that starts and transitions belong to. A statement
 * closes the open clip and pose, and FinishClip puts the clip into the set. Names are looked up in
 * what has been read so far, so a pose or clip must stand above its use.
 */
using System.Text.RegularExpressions;

namespace Pellivane.Engine;

/// <summary>Reads the text of an *.anim file into its set.</summary>
sealed partial class AnimationReader(AnimationSet set)
{
    /// <summary>
    /// Names the empty layer in a transition's From, where null already means any state.
    /// </summary>
    public const string NoState = "none";

    ClipDraft? clip;
    /// <summary>
    /// The same dictionary that the set holds, so settings on later lines go straight into the
    /// pose.
    /// </summary>
    Dictionary<Channel, float>? pose;
    int layer;

    public AnimationSet Read(string text)
    {
        foreach (var (number, line) in DataFile.Split(text))
        {
            var words = new AnimationWords(set.Path, number, line);
            // A line that starts with a digit is a key, unless an arrow shows it to be a
            // transition from a clip whose name starts so.
            if (words.Peek is [>= '0' and <= '9', ..] && !words.Has("->")) ReadKey(words);
            else if (words.Peek!.Contains('=')) ReadSettings(words, pose ?? throw words.Error("no pose is above this setting"));
            else ReadStatement(words);
            // ReadStatement and its helpers leave a word that they do not know untaken, so an
            // unknown statement or option is refused here.
            if (words.Peek is { } extra) throw words.Error($"\"{extra}\" makes no sense here");
        }

        FinishClip();
        return set;
    }

    void ReadStatement(AnimationWords words)
    {
        // Comes first, so that this line can name the clip that ends here.
        FinishClip();
        pose = null;
        if (words.Has("->")) ReadTransition(words);
        else if (words.Take("use")) Include(AnimationSet.Load(words.Next()));
        else if (words.Take("pose")) ReadPose(words);
        else if (words.Take("clip")) ReadClip(words);
        else if (words.Take("skin")) ReadSkin(words);
        else if (words.Take("layer")) layer = byte.TryParse(words.Next(), out var n) ? n : throw words.Error("no such layer");
        else if (words.Take("start")) set.Starts[layer] = ClipNamed(words.Next(), words);
    }

    void Include(AnimationSet other)
    {
        // Only poses and clips are taken over, replacing those of the same name; skins, starts and
        // transitions stay with the other file.
        foreach (var (name, values) in other.Poses) set.Poses[name] = values;
        foreach (var one in other.Clips) set.ClipsByName[one.Name] = one;
    }

    void ReadPose(AnimationWords words)
    {
        var name = words.Next();
        ReadSettings(words, pose = []);
        // Stored after its line is read, so a pose that names itself builds on the earlier one.
        set.Poses[name] = pose;
    }

    void ReadClip(AnimationWords words)
    {
        var name = words.Next();
        var isCopy = words.Take("=");
        // A copy keeps the curves, events, source line, looping and speed; a speed given below
        // replaces the old one and does not multiply it.
        var made = isCopy
            ? ClipNamed(words.Next(), words) with { Name = name }
            : new(name, words.Number(), false) { Source = words.Line };
        while (true)
        {
            if (words.Take("loop")) made = made with { Loops = true };
            else if (words.Take("once")) made = made with { Loops = false };
            else if (words.Take("speed")) made = made with { Speed = words.Number() };
            else break;
        }

        // AnimationLayer divides by Seconds, and a clip of speed 0 would never reach its end.
        if (made.Seconds <= 0 || made.Speed <= 0) throw words.Error("a clip's seconds and speed must be above 0");
        clip = new(made, isCopy);
    }

    void FinishClip()
    {
        if (clip?.Finish() is { } finished) set.ClipsByName[finished.Name] = finished;
        clip = null;
    }

    AnimationClip ClipNamed(string name, AnimationWords words) =>
        set.ClipsByName.GetValueOrDefault(name) ?? throw words.Error($"there is no clip \"{name}\" above this line");

    void ReadKey(AnimationWords words)
    {
        if (clip is null) throw words.Error("a key needs a clip above it");
        var time = words.Number();
        var values = new Dictionary<Channel, float>();
        var whole = ReadSettings(words, values);
        Ease? arrival = null;
        while (words.Peek is { } word)
        {
            // The ease is checked by name first because Enum.Parse would also accept a bare
            // number.
            if (word[0] == '!') clip.AddEvent(time, word[1..]);
            else if (Enum.GetNames<Ease>().Contains(word)) arrival = Enum.Parse<Ease>(word);
            else throw words.Error($"\"{word}\" is no pose, setting, ease or event");
            words.Next();
            whole |= ReadSettings(words, values);
        }

        clip.AddKey(words.Line, time, values, whole, arrival);
    }

    /// <summary>Takes poses and settings for as long as they come, and tells whether a pose was among them.</summary>
    bool ReadSettings(AnimationWords words, Dictionary<Channel, float> values)
    {
        var posed = false;
        for (; words.Peek is { } word; words.Next())
        {
            if (word.Contains('='))
            {
                ReadSetting(word, words, values);
            }
            else if (word == "swapped")
            {
                // Works on a copy, since writing armA's value to armB in place would lose armB's.
                // It swaps only what has been gathered so far: armA=40 swapped armA=10 gives
                // armB=40 and armA=10.
                var before = values.ToArray();
                values.Clear();
                foreach (var (channel, value) in before) values[channel.Swapped] = value;
            }
            else if (set.Poses.TryGetValue(word, out var named))
            {
                foreach (var (channel, value) in named) values[channel] = value;
                posed = true;
            }
            else
            {
                break;
            }
        }

        return posed;
    }

    static void ReadSetting(string word, AnimationWords words, Dictionary<Channel, float> values)
    {
        var parts = Setting().Match(word).Groups;
        // Both numbers have the same group name, so they are two captures of one group. Text that
        // does not match has none, and falls to the error below.
        float[] numbers = [.. parts["number"].Captures.Select(number => words.ToNumber(number.Value))];
        Channel.Kind[] kinds = (parts["property"].Value, numbers.Length) switch
        {
            ("", 1) => [Channel.Kind.Rotation],
            ("", 2) => [Channel.Kind.X, Channel.Kind.Y],
            ("x", 1) => [Channel.Kind.X],
            ("y", 1) => [Channel.Kind.Y],
            ("scale", 1 or 2) => [Channel.Kind.ScaleX, Channel.Kind.ScaleY],
            ("alpha", 1) => [Channel.Kind.Alpha],
            ("shown", 1) => [Channel.Kind.Shown],
            _ => throw words.Error($"\"{word}\" is not like arm=30, arm=1,2 or arm.x=1 (or .y, .scale, .alpha, .shown)"),
        };
        // A single scale serves both axes: arm.scale=2 sets ScaleX and ScaleY to 2.
        for (var i = 0; i < kinds.Length; i++)
            values[new(parts["node"].Value, kinds[i])] = numbers[Math.Min(i, numbers.Length - 1)];
    }

    void ReadSkin(AnimationWords words)
    {
        var name = words.Next();
        set.Skins.TryAdd(name, []);
        while (words.Peek?.Split('=') is [var node, var path])
        {
            set.Skins[name].Add((node, Sprite.Load(path)));
            words.Next();
        }
    }

    void ReadTransition(AnimationWords words)
    {
        List<string?> sources = [];
        while (!words.Take("->")) sources.Add(words.Take("any") ? null : State()?.Name ?? NoState);
        if (sources.Count == 0) throw words.Error("a transition needs a state to leave");

        var way = new Transition(layer, null, State());
        while (true)
        {
            if (words.Take("on")) way = way with { Trigger = words.Next() };
            else if (words.Take("when") || words.Take("and"))
                way = way with { Conditions = [.. way.Conditions, ReadCondition(words)] };
            else if (words.Take("at") && words.Take("end")) way = way with { AtEnd = true };
            else if (words.Take("again")) way = way with { Again = true };
            else if (words.Take("fade")) way = way with { Fade = words.Number() };
            else break;
        }

        if (way is { Trigger: null, Conditions: [], AtEnd: false })
            throw words.Error("a transition needs \"on\", \"when\" or \"at end\"");
        // One transition for each source: idle run -> punch makes two, alike but for From.
        set.Transitions.AddRange(sources.Select(source => way with { From = source }));

        AnimationClip? State() => words.Take(NoState) ? null : ClipNamed(words.Next(), words);
    }

    static (string Name, float Above, float Below) ReadCondition(AnimationWords words)
    {
        // Every condition becomes a range, and a flag is split at 0.5: Move gives 0.5 to infinity,
        // not Fall gives minus infinity to 0.5, and Speed > 0.1 gives 0.1 to infinity.
        if (words.Take("not")) return (words.Next(), float.NegativeInfinity, 0.5f);
        var name = words.Next();
        if (words.Take("<")) return (name, float.NegativeInfinity, words.Number());
        return (name, words.Take(">") ? words.Number() : 0.5f, float.PositiveInfinity);
    }

    [GeneratedRegex(@"^(?<node>[^.=]+)(\.(?<property>\w+))?=(?<number>[^,]+)(,(?<number>[^,]+))?$")]
    private static partial Regex Setting();
}
