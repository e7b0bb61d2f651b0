namespace Pellivane.Engine;

/// <summary>Shows a text in the world, such as a sign or a damage number. Its measures are world units.</summary>
public sealed class TextView(string text = "") : Drawable
{
    /// <summary>All of the text's look; what is set most often is repeated below.</summary>
    public TextBlock Block { get; } = new() { Text = text, Size = 0.4f };

    public string Text { get => Block.Text; set => Block.Text = value; }
    public float Size { get => Block.Size; set => Block.Size = value; }
    public Font Font { get => Block.Font; set => Block.Font = value; }
    public Color Color { get => Block.Color; set => Block.Color = value; }
    public float Outline { get => Block.Outline; set => Block.Outline = value; }
    public Color OutlineColor { get => Block.OutlineColor; set => Block.OutlineColor = value; }
    public TextAlign Align { get => Block.Align; set => Block.Align = value; }

    /// <summary>The area round the node that the text is aligned in; by default the node's own point.</summary>
    public Rect Box { get; set; }

    public override void Draw(DrawList list)
    {
        // Text reads forwards even on a figure that faces left.
        var matrix = Node.DrawMatrix;
        if (matrix.GetDeterminant() < 0) matrix = Matrix3x2.CreateScale(-1, 1) * matrix;
        Block.Draw(list, matrix, Box);
    }
}
