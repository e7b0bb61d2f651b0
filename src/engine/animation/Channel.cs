namespace Pellivane.Engine;

/// <summary>One number that a clip drives: a property of the node with a given name.</summary>
readonly record struct Channel(string Node, Channel.Kind Property)
{
    public enum Kind { Rotation, X, Y, ScaleX, ScaleY, Alpha, Shown }

    /// <summary>The value that changes nothing.</summary>
    public float Neutral => Property is Kind.Rotation or Kind.X or Kind.Y ? 0 : 1;

    /// <summary>The same channel on the other side of the body: armA for armB, and armB for armA.</summary>
    public Channel Swapped => Node[^1] switch
    {
        'A' => this with { Node = Node[..^1] + 'B' },
        'B' => this with { Node = Node[..^1] + 'A' },
        _ => this,
    };
}
