namespace Pellivane.Engine;

/// <summary>A component that can be seen. Of two on the same layer and order, the later in the tree is in front.</summary>
public abstract class Drawable : Component
{
    public SortLayer SortLayer { get; set; } = SortLayer.World;

    /// <summary>Within a layer, higher is in front.</summary>
    public int Order { get; set; }

    /// <summary>Whether it draws what hangs under its node itself, by <see cref="DrawList.DrawChildren"/>, as one piece.</summary>
    public virtual bool DrawsChildren => false;

    /// <summary>Adds its picture. Frames are not always drawn, so no rule may depend on this being called.</summary>
    public abstract void Draw(DrawList list);
}

/// <summary>The layers of the picture, from back to front.</summary>
public enum SortLayer { Sky, Scenery, World, Foreground, Effects, Line, Screen, Overlay }
