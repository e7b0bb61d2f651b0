namespace Pellivane.Engine;

/// <summary>
/// A window on a longer <see cref="Content"/>, moved by dragging or by the wheel. It glides, springs back and may snap to pages.
/// </summary>
public sealed class ScrollView : Widget
{
    const float WheelNotch = 110, Friction = 4, Stiffness = 14, GiveBeyondEnd = 0.35f, FlickSeconds = 0.25f;

    float speed, grabbedAt, grabbedOffset;
    float? target;
    bool dragged;

    public ScrollView() => Blocks = Clips = true;

    /// <summary>Whether it scrolls sideways, rather than down.</summary>
    public bool Horizontal { get; init; }

    /// <summary>The distance between the places at which it comes to rest; 0 for anywhere.</summary>
    public float PageLength { get; set; }

    /// <summary>What scrolls: as broad as the view, and <see cref="Length"/> long from the view's top or left.</summary>
    public Widget Content =>
        field ??= this.Add("Content", new Widget { Anchors = Horizontal ? new(0, 0, 0, 1) : new(0, 1, 1, 0) });

    public float Length
    {
        get => Horizontal ? Content.Size.X : Content.Size.Y;
        set => Content.Size = Vector2.Abs(Forward) * value;
    }

    /// <summary>How far it has scrolled from the start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Node.LocalPosition, Forward);
        private set => Content.Node.LocalPosition = Forward * value;
    }

    public float MaxOffset => MathF.Max(0, Length - (Horizontal ? Bounds.Width : Bounds.Height));

    /// <summary>The page that it is on or gliding to, from 0.</summary>
    public int Page => PageLength > 0 ? Maths.Round(Within(target ?? Offset) / PageLength) : 0;

    /// <summary>The way that the content moves as the offset grows.</summary>
    Vector2 Forward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void ScrollTo(float offset, bool glide = true)
    {
        (target, speed) = (Within(offset), 0);
        if (!glide) Offset = Within(offset);
    }

    public void SnapTo(int page, bool glide = true) => ScrollTo(page * PageLength, glide);

    internal void Wheel(float notches)
    {
        if (PageLength > 0) SnapTo(Page - MathF.Sign(notches));
        else ScrollTo((target ?? Offset) - notches * WheelNotch);
    }

    protected internal override void OnPointerDown() =>
        (dragged, target, speed, grabbedAt, grabbedOffset) = (true, null, 0, Vector2.Dot(ToLocal(Ui.PressedAt), Forward), Offset);

    protected internal override void OnPointerHeld()
    {
        var wanted = grabbedOffset + Vector2.Dot(LocalPointer, Forward) - grabbedAt;
        var next = float.Lerp(Within(wanted), wanted, GiveBeyondEnd);
        if (Time.RealDelta > 0) speed = float.Lerp(speed, (next - Offset) / Time.RealDelta, 0.5f);
        Offset = next;
    }

    protected internal override void OnPointerUp(bool isClick)
    {
        dragged = false;
        if (PageLength <= 0) return;
        var flick = Math.Clamp(speed * FlickSeconds, -PageLength / 2, PageLength / 2);
        SnapTo(Maths.Round((Offset + flick) / PageLength));
    }

    protected override void OnFrame()
    {
        if (dragged) return;
        if (target is null && Offset != Within(Offset)) ScrollTo(Offset);
        if (target is { } rest)
        {
            Offset = MathF.Abs(Offset - rest) < 0.25f ? rest : float.Lerp(rest, Offset, MathF.Exp(-Stiffness * Time.RealDelta));
            if (Offset == rest) target = null;
        }
        else if (MathF.Abs(speed) > 5)
        {
            Offset += speed * Time.RealDelta;
            speed *= MathF.Exp(-Friction * Time.RealDelta);
        }
    }

    float Within(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
