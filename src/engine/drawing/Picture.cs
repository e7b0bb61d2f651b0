namespace Pellivane.Engine;

/// <summary>Something that the renderer turns into a texture, at whatever scale it is shown.</summary>
public abstract class Picture
{
    /// <summary>Its size in its own pixels.</summary>
    public abstract Vector2 Size { get; }
}
