namespace Vorpane;

/// <summary>The idle copies of one kind of pooled object, and how to make more.</summary>
public sealed record PoolInfo(ObjType type, Template objPref, Node container, int amount = 10)
{
    public List<Node> pool { get; } = [];
}
