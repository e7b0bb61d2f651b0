namespace Pellivane.Engine;

/// <summary>Keeps the pointer and the keys from all that is behind it, over the whole screen, and may dim that.</summary>
public class Blocker : Widget
{
    public Blocker() => Blocks = true;

    /// <summary>The colour that is laid over the screen.</summary>
    public Color Dim { get; set; } = Color.Clear;

    protected internal override bool Covers(Vector2 point) => true;

    protected override void Paint(DrawList list) =>
        list.Quad(null, Matrix3x2.Identity, list.VisibleArea(Matrix3x2.Identity).Grown(1), Dim);
}
