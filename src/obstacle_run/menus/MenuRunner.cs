namespace Vorpane;

/// <summary>The hero behind the menu, who runs one stretch of course over and over and never misses a jump.</summary>
sealed class MenuRunner : Component
{
    public const float LapLength = 26;

    const float Speed = 6.5f;

    /// <summary>Where on a lap he leaves the ground and lands, how high he goes, and how.</summary>
    static readonly (float From, float To, float Height, string Clip)[] leaps = [(4, 9, 1.7f, "jump"), (16, 22, 2.7f, "flip")];

    public required Figure figure;

    /// <summary>Copies of the stretch, of which the last is moved ahead as he leaves it behind.</summary>
    public required Node[] laps;

    string clip = "";

    protected override void OnFrame()
    {
        Node.X += Speed * Time.Delta;
        var along = Node.X % LapLength;
        var (from, to, height, wanted) = StrideAt(along);
        var share = Maths.Share(from, to, along);
        figure.Node.LocalPosition = new(0, 4 * height * share * (1 - share));
        foreach (var lap in laps)
            if (lap.X < Node.X - 1.5f * LapLength) lap.X += laps.Length * LapLength;

        if (wanted == clip) return;
        figure.Animator.Play(clip = wanted);
        Effects.Dust(Node.Position, 0.8f);
    }

    static (float From, float To, float Height, string Clip) StrideAt(float along)
    {
        foreach (var leap in leaps)
            if (along > leap.From && along < leap.To) return leap;
        return (0, LapLength, 0, "run");
    }
}
