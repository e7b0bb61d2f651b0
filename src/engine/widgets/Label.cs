namespace Pellivane.Engine;

/// <summary>A text in a widget, made smaller if it would not fit. Along a side of size 0 it takes what room it needs.</summary>
public sealed class Label(string text = "") : Widget
{
    const float SmallestLegible = 14, Boundless = 4096;

    (int Value, string Text) number;

    /// <summary>The text with all of its look.</summary>
    public TextBlock Block { get; } = new() { Text = text, Shrink = true, MinSize = SmallestLegible };

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }

    /// <summary>
    /// Shows what a player, a file or a server wrote: its tags as typed, never applied, and cut short with an ellipsis
    /// where it is too long for the label.
    /// </summary>
    public Label AsPlainText()
    {
        (Block.Plain, Block.Ellipsis) = (true, true);
        return this;
    }

    public Color Color
    {
        get => Block.Color;
        set => Block.Color = value;
    }

    /// <summary>Where the letters lie round its node.</summary>
    public Rect TextBounds => Block.BoundsIn(Box);

    Rect Box
    {
        get
        {
            var room = new Vector2(Bounds.Width > 0 ? Bounds.Width : Boundless, Bounds.Height > 0 ? Bounds.Height : Boundless);
            var overhang = Block.Measure(room) * new Vector2(
                Lean(Bounds.Width, Block.Anchor.X, Anchors.Center.X),
                Lean(Bounds.Height, Block.Anchor.Y, Anchors.Center.Y));
            return new Rect(default, room).Moved(Bounds.At(Block.Anchor) - room * Block.Anchor + overhang);
        }
    }

    /// <summary>
    /// Shows a whole number. It makes no new string while that stays the same, so it may be called every frame.
    /// </summary>
    public void ShowNumber(int value)
    {
        if (number.Text is null || number.Value != value) number = (value, value.ToString());
        Text = number.Text;
    }

    protected override void Paint(DrawList list) => Block.Draw(list, Node.DrawMatrix, Box);

    /// <summary>
    /// Centred text without a size of its own is moved inside its anchor, where a widget of its size would sit.
    /// </summary>
    static float Lean(float size, float align, float anchor) => size <= 0 && align == 0.5f ? 0.5f - anchor : 0;
}
