namespace Pellivane.Engine;

/// <summary>Plays every tween.</summary>
public static class Tweens
{
    static readonly List<Tween> all = [];

    /// <summary>Ends every tween and sequence that was started on the node.</summary>
    public static void KillTweens(this Node node)
    {
        foreach (var tween in all)
            if (tween.Node == node && !tween.IsStep) tween.Kill();
    }

    internal static void Add(Tween tween) => all.Add(tween);

    internal static void Advance()
    {
        // Tweens that a callback makes begin with the next frame.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsSpent) continue;
            try
            {
                all[i].Advance();
            }
            catch (Exception fault)
            {
                all[i].Kill();
                Faults.Report(fault, $"A tween on \"{all[i].Node}\"");
            }
        }

        all.RemoveAll(static tween => tween.IsSpent);
    }
}
