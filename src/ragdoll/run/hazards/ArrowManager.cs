namespace Yaskurra;

/// <summary>The arrow wall: while a run is on it shoots four arrows a second, each at another height.</summary>
public sealed class ArrowManager : Component
{
    public const int Lowest = -50, Highest = 19;

    const int MostArrows = 100;
    const float Interval = 0.25f;

    public static ArrowManager? Instance;

    public required Template go_Arrow;

    readonly List<Node> arrows = [];
    float timer;

    public void RessetArrow()
    {
        foreach (var arrow in arrows) arrow.Destroy();
        arrows.Clear();
        timer = 0;
    }

    protected override void OnStart() => Instance = this;

    protected override void OnFrame()
    {
        if (arrows.Count == MostArrows || !BadLogic.playing || (timer += Time.Delta) < Interval) return;
        timer = 0;
        arrows.Add(go_Arrow.Spawn(new(Node.X, Dice.Range(Lowest, Highest + 1))));
    }
}
