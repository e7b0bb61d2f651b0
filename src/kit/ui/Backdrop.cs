namespace Pellivane.Kit;

/// <summary>A gradient from the top of the screen to the bottom, behind a menu.</summary>
public sealed class Backdrop(Color top, Color bottom) : Blocker
{
    protected override void Paint(DrawList list)
    {
        var area = list.VisibleArea(Matrix3x2.Identity).Grown(1);
        list.Triangles(
            [
                new(area.Min, bottom), new(area.At(Anchor.BottomRight), bottom),
                new(area.Max, top), new(area.At(Anchor.TopLeft), top),
            ],
            [0, 1, 2, 0, 2, 3],
            Matrix3x2.Identity);
    }
}
