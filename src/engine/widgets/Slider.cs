namespace Pellivane.Engine;

/// <summary>
/// A value between two bounds, shown by a fill and perhaps a handle. The player can drag it if it <see cref="Widget.Blocks"/>.
/// </summary>
public class Slider : Image
{
    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Changed;

    public Image? Filling { get; set { field = value; ShowValue(); } }

    public Widget? Handle { get; set { field = value; ShowValue(); } }

    public float Min { get; set { field = value; ShowValue(); } }

    public float Max { get; set { field = value; ShowValue(); } } = 1;

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(field, Max));
        set
        {
            field = float.IsNaN(value) ? Min : value;
            ShowValue();
        }
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Share => Maths.Share(Min, Max, Value);

    protected internal override void OnPointerDown() => OnPointerHeld();

    protected internal override void OnPointerHeld()
    {
        var before = Value;
        Value = float.Lerp(Min, Max, Maths.Share(Bounds.Left, Bounds.Right, LocalPointer.X));
        if (Value != before) Changed?.Invoke(Value);
    }

    void ShowValue()
    {
        Filling?.Fill = Share;
        Handle?.At(new Vector2(Share, 0.5f));
    }
}
