namespace Pellivane.Engine;

/// <summary>
/// Something to press. It swells under the pointer and gives way to a press, and is grey while it cannot be pressed.
/// </summary>
public class Button : Image
{
    const float HoverSwell = 1.04f, PressSwell = 0.96f, SwellSpeed = 1;

    bool byPointer, byKey;
    float swell = 1;

    public Button(Sprite? sprite = null) : base(sprite) => Blocks = true;

    /// <summary>Raised when the pointer is let go on it, or its key goes down.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Raised once for every press, however that ends.</summary>
    public event Action? Released;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (!value) Hold(pointer: false, key: false);
            OnInteractableChanged();
        }
    } = true;

    /// <summary>The key that presses it, whenever the pointer could.</summary>
    public Key Key { get; set; }

    /// <summary>Whether it swells and shrinks; a button that covers a whole scene should not.</summary>
    public bool Swells { get; set; } = true;

    public bool IsDown => byPointer || byKey;

    public bool IsSelected => Ui.Selected == this;

    /// <summary>The first text on it.</summary>
    public virtual string Caption => Node.AllBelow<Label>().Find(label => label is { IsRunning: true, Text: not "" })?.Text ?? "";

    public override void Draw(DrawList list)
    {
        // The view is scaled and not the node, which stays free for tweens and keeps the area that answers the pointer still.
        var view = list.View;
        if (swell != 1) list.View = Matrix3x2.CreateScale(swell, Node.ToWorld(Bounds.Center)) * view;
        base.Draw(list);
        list.View = view;
    }

    internal void PressByKey()
    {
        Ui.Selected = this;
        Hold(byPointer, key: true);
        Click();
    }

    internal void FollowKey()
    {
        if (byKey && (!Input.KeyHeld(Key) || Node.IsHeld)) Hold(byPointer, key: false);
    }

    protected internal override void OnPointerDown() => Hold(pointer: Interactable, byKey);

    protected internal override void OnPointerUp(bool isClick)
    {
        if (!byPointer) return;
        Hold(pointer: false, byKey);
        if (isClick) Click();
    }

    protected virtual void OnInteractableChanged() => Grey = !Interactable;

    protected override void OnEnable()
    {
        base.OnEnable();
        swell = 1;
        Ui.RunningButtons.Add(this);
    }

    protected override void OnDisable()
    {
        Ui.RunningButtons.Remove(this);
        Hold(pointer: false, key: false);
    }

    protected override void OnFrame()
    {
        var wanted = !Swells || !Interactable ? 1 : IsDown ? PressSwell : IsHovered ? HoverSwell : 1;
        swell = Maths.MoveTowards(swell, wanted, SwellSpeed * Time.RealDelta);
    }

    void Click()
    {
        Log.Debug($"Clicked \"{Node.Name}\".");
        Canvas?.Announce(this);
        Clicked?.Invoke();
    }

    void Hold(bool pointer, bool key)
    {
        var wasDown = IsDown;
        (byPointer, byKey) = (pointer, key);
        if (IsDown != wasDown) (IsDown ? Pressed : Released)?.Invoke();
    }
}
