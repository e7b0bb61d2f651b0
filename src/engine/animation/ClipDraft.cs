/*
 * Gathers keys and events in whatever order they are added; Finish then sorts them by time and
 * returns a new clip with one curve for each channel that some key names.
 */
namespace Pellivane.Engine;

/// <summary>The keys of a clip while its lines are read.</summary>
sealed class ClipDraft(AnimationClip clip, bool isCopy)
{
    readonly List<(float Time, Dictionary<Channel, float> Values, bool Whole, Ease? Arrival)> keys = [];
    readonly List<(float Time, string Name)> events = [.. clip.Events];

    public void AddKey(DataLine line, float time, Dictionary<Channel, float> values, bool whole, Ease? arrival)
    {
        if (time < 0 || time > clip.Seconds) throw line.Error($"the key is outside the clip's {clip.Seconds} seconds");
        // A copy takes over its clip's curves unchanged, so values given here would be lost.
        if (isCopy && values.Count > 0) throw line.Error("only events can be added to another name for a clip");
        keys.Add((time, values, whole, arrival));
    }

    public void AddEvent(float time, string name) => events.Add((time, name));

    public AnimationClip Finish() => clip with
    {
        Curves = isCopy
            ? clip.Curves
            : [.. keys.SelectMany(key => key.Values.Keys).Distinct().Select(one => (one, CurveOf(one)))],
        Events = [.. events.OrderBy(one => one.Time)],
    };

    Curve CurveOf(Channel channel)
    {
        // Once one whole key names the channel, whole keys that omit it put it at neutral, such as
        // 0 for X or 1 for Alpha; other keys that omit it add no point.
        var posed = keys.Any(key => key.Whole && key.Values.ContainsKey(channel));
        var snaps = channel.Property == Channel.Kind.Shown;
        CurveKey[] points =
        [
            .. from key in keys
               where key.Values.ContainsKey(channel) || (posed && key.Whole)
               orderby key.Time
               let value = key.Values.GetValueOrDefault(channel, channel.Neutral)
               select new CurveKey(key.Time, value, snaps ? Ease.Snap : key.Arrival),
        ];
        // In a 2-second loop, keys at 0 and 2 already span it; keys at 0.5 and 1.5 become -1.5,
        // -0.5, 0.5, 1.5, 2.5, 3.5 and 4.5.
        if (!clip.Loops || points[^1].Time - points[0].Time >= clip.Seconds) return new(points);

        // The loops before and after give the curve its slope across the seam.
        return new([.. Shifted(-clip.Seconds), .. points, .. Shifted(clip.Seconds), .. Shifted(2 * clip.Seconds).Take(1)]);

        IEnumerable<CurveKey> Shifted(float seconds) => points.Select(point => point with { Time = point.Time + seconds });
    }
}
