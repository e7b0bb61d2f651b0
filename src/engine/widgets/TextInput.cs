namespace Pellivane.Engine;

/// <summary>A line that the player types in once it is clicked.</summary>
public sealed class TextInput : Image
{
    const float BlinkSeconds = 1;

    public TextInput() => Blocks = true;

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows what has been typed.</summary>
    public Label Label => field ??= this.Add("Text", new Label { Block = { Align = TextAlign.Left, Plain = true } }).Stretched(16, 4);

    /// <summary>Shown while it is empty.</summary>
    public Widget? Placeholder { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public int MaxLength { get; set; } = 16;

    public bool HasFocus => Ui.Selected == this;

    protected override void OnFrame()
    {
        if (HasFocus) TakeKeys();
        Placeholder?.Visible = Text.Length == 0 && !HasFocus;
    }

    protected override void Paint(DrawList list)
    {
        base.Paint(list);
        if (!HasFocus || Time.RealNow % BlinkSeconds > BlinkSeconds * 0.6f) return;
        var caret = Rect.Around(new(Label.TextBounds.Right + 3, 0), new(2, Label.Block.FittedSize));
        list.Quad(null, Label.Node.DrawMatrix, caret, Label.Color);
    }

    void TakeKeys()
    {
        var text = Input.KeyDown(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text;

        // Angle brackets would be read as markup, and half a surrogate pair would be left by a deletion.
        foreach (var letter in Input.Typed)
            if (text.Length < MaxLength && !char.IsControl(letter) && !char.IsSurrogate(letter) && letter is not ('<' or '>'))
                text += letter;
        if (text != Text)
        {
            Text = text;
            Changed?.Invoke(text);
        }
        if (Input.KeyDown(Key.Enter) || Input.KeyDown(Key.Escape)) Ui.Selected = null;
        if (Input.KeyDown(Key.Enter)) Submitted?.Invoke(text);
    }
}
