using System.Runtime.InteropServices;

namespace Pellivane.Engine;

// Walks the tree and has each drawable add itself: by sort layer, then by order, then as they stand in the tree.
public sealed partial class DrawList
{
    // Groups sort their own contents while they are being drawn, so these are used as a stack.
    readonly List<long> keys = new(1024);
    readonly List<Drawable> found = new(1024);

    /// <summary>Draws all that hangs under a node, sorted among itself. For a drawable that <see cref="Drawable.DrawsChildren"/>.</summary>
    public void DrawChildren(Node node)
    {
        var first = found.Count;
        GatherChildren(node);
        DrawGathered(first, node);
    }

    /// <summary>Draws a node with all that hangs under it, sorted among itself, over whatever has been drawn so far.</summary>
    internal void DrawPiece(Node node)
    {
        var first = found.Count;
        if (node.IsActive && !GatherOwn(node)) GatherChildren(node);
        DrawGathered(first, node.Parent!);
    }

    void DrawGathered(int first, Node above)
    {
        var count = found.Count - first;
        CollectionsMarshal.AsSpan(keys)[first..].Sort(CollectionsMarshal.AsSpan(found)[first..]);

        var tint = Tint;
        for (var i = first; i < first + count; i++)
        {
            Tint = tint.WithAlpha(tint.A * AlphaBetween(found[i].Node, above));
            if (Tint.A > 0) Draw(found[i]);
        }
        Tint = tint;
        keys.RemoveRange(first, count);
        found.RemoveRange(first, count);
    }

    /// <summary>Starts afresh and draws the whole world as it stands.</summary>
    public void DrawWorld()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        drawers.Clear();
        (Viewport, Scene) = (new(Screen.Corner, Screen.Corner + Screen.Size), Scenes.Active);
        Background = Camera.Main?.Background ?? Color.Black;
        View = Camera.Main?.ToScreenMatrix ?? Matrix3x2.Identity;
        (Clip, Tint, Finish) = (Camera.Main?.Area ?? new(default, Screen.Size), Color.White, Finish.Plain);
        DrawChildren(World.Root);
    }

    static float AlphaBetween(Node? node, Node above) => node is null || node == above ? 1 : node.Alpha * AlphaBetween(node.Parent, above);

    void Draw(Drawable drawable)
    {
        var first = vertices.Count;
        try
        {
            drawable.Draw(this);
            if (NotesDrawers && vertices.Count > first) drawers.Add(new(drawable, first, vertices.Count - first));
        }
        catch (Exception fault)
        {
            Faults.Report(fault, drawable);
        }
    }

    void GatherChildren(Node parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsActive && !GatherOwn(children[i])) GatherChildren(children[i]);
    }

    /// <summary>Gathers a node's own drawables, and tells whether one of them will see to its children.</summary>
    bool GatherOwn(Node node)
    {
        if (node.Drawables is null) return false;
        var drawsChildren = false;
        foreach (var drawable in node.Drawables)
        {
            if (!drawable.IsRunning) continue;
            keys.Add(((long)drawable.SortLayer << 56) + ((long)drawable.Order << 24) + found.Count);
            found.Add(drawable);
            drawsChildren |= drawable.DrawsChildren;
        }
        return drawsChildren;
    }
}
