namespace Pellivane.Engine;

/// <summary>
/// An on-screen stick, which drives <see cref="Input.Axis"/> and leans with the keys too. The widget is the area that takes the
/// press.
/// </summary>
public sealed class Joystick : Widget
{
    const float DeadZone = 0.1f;

    public Joystick() => Blocks = true;

    /// <summary>The plate that the knob moves on.</summary>
    public Image Base => field ??= this.Add("Base", new Image());

    public Image Knob => field ??= Base.Add("Knob", new Image());

    /// <summary>How far the knob goes.</summary>
    public float Radius { get; set; } = 60;

    /// <summary>Whether the base jumps to wherever the press lands.</summary>
    public bool Floating { get; set; }

    public bool IsDown { get; private set; }

    protected internal override void OnPointerDown()
    {
        IsDown = true;
        if (Floating) Base.Node.Position = Node.ToWorld(LocalPointer);
        OnPointerHeld();
    }

    protected internal override void OnPointerHeld()
    {
        if (!IsDown) return;
        var push = (LocalPointer - Node.ToLocal(Base.Node.Position)) / Radius;
        Input.Stick = push.Length() switch { < DeadZone => default, > 1 => push.Unit(), _ => push };
    }

    protected internal override void OnPointerUp(bool isClick) => LetGo();

    protected override void OnDisable() => LetGo();

    protected override void OnFrame() => Knob.Node.LocalPosition = (IsDown ? Input.Stick : Input.KeyAxis.Unit()) * Radius;

    void LetGo()
    {
        if (!IsDown) return;
        (IsDown, Input.Stick) = (false, default);
        if (Floating) Base.Node.LocalPosition = default;
    }
}
