namespace Pellivane.Engine;

/// <summary>
/// A rectangle of a screen; by itself, an invisible group. A node carries one widget at most. Its anchors tie it to the widget
/// above, and its node's local position is a shift from there. All under it is drawn in tree order, world art included.
/// </summary>
public class Widget : Drawable
{
    Vector2 span;

    /// <summary>
    /// The part of its parent that it is tied to, in shares. At a point, the same point of the widget lies on the parent's,
    /// so that a widget anchored in a corner sits just inside it. Over a span, the widget stretches with the parent.
    /// </summary>
    public Rect Anchors { get; set { field = value; Arrange(); } } = new(Anchor.Center, Anchor.Center);

    /// <summary>Its size, on top of whatever it stretches over.</summary>
    public Vector2 Size { get; set { field = value; Arrange(); } }

    /// <summary>Where in it its node sits, in shares: the point that it scales and turns about.</summary>
    public Vector2 Pivot { get; set { field = value; Arrange(); } } = Anchor.Center;

    /// <summary>Whether the pointer stops at it, rather than reaching what is behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>Whether what hangs under it is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether it and all under it are drawn without their colours.</summary>
    public bool Grey { get; set; }

    /// <summary>Its node's own switch.</summary>
    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>What it covers round its node.</summary>
    public Rect Bounds => new(-Pivot * (Size + span), (Vector2.One - Pivot) * (Size + span));

    public Canvas? Canvas => Node.GetAbove<Canvas>();

    /// <summary>What it covers in screen space.</summary>
    public Rect ScreenBounds => Bounds.Transformed(ToScreenMatrix);

    /// <summary>Whether the pointer is on it, with nothing in between.</summary>
    public bool IsHovered => Ui.Hovered == this;

    public sealed override bool DrawsChildren => true;

    /// <summary>Where the pointer is, in its node's space.</summary>
    protected Vector2 LocalPointer => ToLocal(Input.Pointer);

    Matrix3x2 ToScreenMatrix => Node.WorldMatrix * (Canvas?.View ?? Camera.Main?.ToScreenMatrix ?? Matrix3x2.Identity);

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public override void Draw(DrawList list)
    {
        var (clip, finish) = (list.Clip, list.Finish);
        if (Grey) list.Finish = Finish.Grey;
        Paint(list);
        if (Clips) list.Clip = clip.Intersection(Bounds.Transformed(Node.DrawMatrix * list.View));
        for (var i = 0; i < Node.Children.Count; i++) list.DrawPiece(Node.Children[i]);
        (list.Clip, list.Finish) = (clip, finish);
    }

    /// <summary>Whether it lies under a point of its canvas.</summary>
    protected internal virtual bool Covers(Vector2 point) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var back) && Bounds.Contains(Vector2.Transform(point, back));

    protected Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreenMatrix, out var back) ? Vector2.Transform(screenPoint, back) : Vector2.Zero;

    /// <summary>Adds its own picture, behind its children's.</summary>
    protected virtual void Paint(DrawList list) { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Every frame from the press to the release, wherever the pointer has gone.</summary>
    protected internal virtual void OnPointerHeld() { }

    /// <summary>When the press ends; a click if it was let go on the widget, and not taken from it.</summary>
    protected internal virtual void OnPointerUp(bool isClick) { }

    protected override void OnCreate() => Node.Reparented += Arrange;

    protected override void OnEnable() => Arrange();

    void Arrange()
    {
        if (Node is null) return;
        var parent = Node.Parent?.Get<Widget>()?.Bounds ?? default;
        span = parent.Size * Anchors.Size;
        Node.Origin = parent.At(Anchors.Min) - Size * Anchors.Center + (Size + span) * Pivot;
        for (var i = 0; i < Node.Children.Count; i++) Node.Children[i].Get<Widget>()?.Arrange();
    }
}
