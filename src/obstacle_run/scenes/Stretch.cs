namespace Vorpane;

/// <summary>One length of a course's ground.</summary>
/// <param name="Origin">Its left end; for a pit or a pool, at the height of the rim.</param>
/// <param name="Rise">How much higher a slope ends, or below 0 how deep a pit or a pool is.</param>
public sealed record Stretch(StretchKind Kind, Vector2 Origin, float Length, float Rise)
{
    /// <summary>The two ends of what is solid.</summary>
    public Vector2 From => Origin + new Vector2(0, Kind == StretchKind.Slope ? 0 : Rise);

    public Vector2 To => Origin + new Vector2(Length, Rise);
}
