namespace Pellivane.Engine;

/// <summary>For screen builders: making widgets and putting them in place. Each returns its widget, to go on with.</summary>
public static class Placing
{
    /// <summary>Makes a canvas under a node. Of two, the one of the higher order is in front.</summary>
    public static Canvas Canvas(this Node parent, string name = "Canvas", int order = 0, Vector2? reference = null) =>
        parent.Child(name).Add(new Canvas { Order = order, Reference = reference });

    /// <summary>Hangs a widget under another, on a node of its own, in the middle.</summary>
    public static T Add<T>(this Widget parent, string name, T widget) where T : Widget => parent.Node.Child(name).Add(widget);

    /// <summary>An invisible widget that fills its parent, to show, hide, move or fade its children together.</summary>
    public static Widget Group(this Widget parent, string name) => parent.Add(name, new Widget()).Stretched();

    /// <summary>
    /// A node on which world art, such as a figure, stands among the widgets, so many canvas pixels to a world unit.
    /// </summary>
    public static Node Stage(this Widget parent, float x, float y, float pixelsPerUnit = 100) =>
        parent.Node.Child("Stage", x, y).Scaled(pixelsPerUnit);

    /// <summary>
    /// Lays a point of the widget, such as its top left corner, on the same point of its parent, and shifts it from there.
    /// </summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Anchors = new(anchor, anchor);
        return widget.At(x, y);
    }

    /// <summary>Shifts it from where its anchors put it, which at first is its parent's middle.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Widget
    {
        widget.Node.LocalPosition = new(x, y);
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new(width, height);
        return widget;
    }

    /// <summary>Has it fill its parent, but for a margin at the sides and one above and below.</summary>
    public static T Stretched<T>(this T widget, float sides = 0, float ends = 0) where T : Widget
    {
        widget.Anchors = Rect.Unit;
        return widget.Sized(-2 * sides, -2 * ends);
    }

    public static T Named<T>(this T widget, string name) where T : Widget
    {
        widget.Node.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Hide();
        return widget;
    }

    /// <summary>Gives a button the key that presses it.</summary>
    public static T Keyed<T>(this T button, Key key) where T : Button
    {
        button.Key = key;
        return button;
    }

    /// <summary>Gathers widgets side by side in a group that just holds them.</summary>
    public static Widget Row(this Widget parent, float gap, params IEnumerable<Widget> items) =>
        Line(parent.Add("Row", new Widget()), Anchor.Left, Vector2.UnitX, gap, items);

    /// <summary>Gathers widgets one under another in a group that just holds them.</summary>
    public static Widget Column(this Widget parent, float gap, params IEnumerable<Widget> items) =>
        Line(parent.Add("Column", new Widget()), Anchor.Top, -Vector2.UnitY, gap, items);

    /// <summary>Gathers widgets of one size in rows, from the top left, in a group that just holds them.</summary>
    public static Widget Grid(this Widget parent, int columns, float gap, params IEnumerable<Widget> items)
    {
        var grid = parent.Add("Grid", new Widget());
        foreach (var (index, item) in items.ToList().Index())
        {
            var corner = (item.Size + new Vector2(gap)) * new Vector2(index % columns, index / columns);
            grid.Node.Adopt(item.Node);
            item.At(Anchor.TopLeft, corner.X, -corner.Y);
            grid.Size = Vector2.Max(grid.Size, corner + item.Size);
        }
        return grid;
    }

    static Widget Line(Widget line, Vector2 start, Vector2 way, float gap, IEnumerable<Widget> items)
    {
        var reached = 0f;
        foreach (var item in items.ToList())
        {
            if (item is Label label)
                label.Size = label.Size.X > 0 ? label.Size with { Y = HeightOf(label) } : label.TextBounds.Size;
            line.Node.Adopt(item.Node);
            item.At(start, way.X * reached, way.Y * reached);
            line.Size = Vector2.Max(line.Size, Vector2.Abs(way) * reached + item.Size);
            reached += Vector2.Dot(item.Size, Vector2.Abs(way)) + gap;
        }
        return line;
    }

    static float HeightOf(Label label) => MathF.Max(label.Size.Y, label.TextBounds.Height);
}
