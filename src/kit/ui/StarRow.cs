namespace Pellivane.Kit;

/// <summary>Stars in a row, of which some are earned.</summary>
public sealed class StarRow : Widget
{
    const float RevealInterval = 0.3f;

    readonly List<Image> stars = [];

    StarRow() { }

    public IReadOnlyList<Image> Stars => stars;

    public int Earned
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < stars.Count; i++) stars[i].Sprite = i < value ? Icons.Star : Icons.StarEmpty;
        }
    }

    /// <summary>Lights so many stars one after another, each with a bump. The row must be showing.</summary>
    public void Reveal(int earned, Action? onEach = null)
    {
        StopRoutines();
        Run(Revealing(Math.Min(earned, stars.Count), onEach));
    }

    internal static StarRow Build(Widget parent, float size, int count)
    {
        var row = parent.Add("Stars", new StarRow());
        for (var i = 0; i < count; i++) row.stars.Add(row.Icon(Icons.StarEmpty, size));
        row.Size = row.Row(size * 0.06f, row.stars).Size;
        return row;
    }

    IEnumerable<Wait> Revealing(int earned, Action? onEach)
    {
        Earned = 0;
        while (Earned < earned)
        {
            yield return Wait.RealSeconds(RevealInterval);
            stars[Earned++].Bump(0.6f);
            onEach?.Invoke();
        }
    }
}
