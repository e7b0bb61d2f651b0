namespace Pellivane.Engine;

/// <summary>Draws all under its node as one piece, such as a figure, whose parts do not mix with another's and fade or flash together.</summary>
public sealed class SortGroup : Drawable
{
    public Color Tint { get; set; } = Color.White;

    public Finish Finish { get; set; }

    public override bool DrawsChildren => true;

    public override void Draw(DrawList list)
    {
        var (tint, finish) = (list.Tint, list.Finish);
        list.Tint *= Tint;
        if (Finish != Finish.Plain) list.Finish = Finish;
        list.DrawChildren(Node);
        (list.Tint, list.Finish) = (tint, finish);
    }
}
