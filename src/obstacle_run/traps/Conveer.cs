namespace Vorpane;

/// <summary>Makes a belt look as if it ran, by sliding its pattern and snapping it back.</summary>
public sealed class Conveer : Component
{
    public const float Pattern = 0.28f;

    public required Node con;

    /// <summary>Units in a frame at full speed.</summary>
    public required float speed;

    protected override void OnAfterFrame() => con.LocalPosition = new((con.LocalPosition.X + speed * Time.Scale) % Pattern, 0);
}
