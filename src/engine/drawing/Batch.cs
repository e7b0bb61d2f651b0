namespace Pellivane.Engine;

/// <summary>A run of triangles of a <see cref="DrawList"/> that are drawn alike.</summary>
/// <param name="Picture">What they are filled with; none for plain colour.</param>
/// <param name="Density">How many screen pixels one pixel of the picture covers.</param>
/// <param name="Finish">How the picture is treated.</param>
/// <param name="Clip">The part of the screen that they may touch.</param>
/// <param name="FirstVertex">Where their vertices begin.</param>
/// <param name="VertexCount">How many vertices are theirs.</param>
/// <param name="FirstIndex">Where their indices begin. Indices count from the start of the whole list.</param>
/// <param name="IndexCount">Three for each triangle.</param>
public record struct Batch(
    Picture? Picture, float Density, Finish Finish, Rect Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>A corner of a triangle. <paramref name="Uv"/> runs from the picture's lower left (0, 0) to its upper right (1, 1).</summary>
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>How a picture is treated as it is drawn.</summary>
public enum Finish
{
    Plain,

    /// <summary>Without its colours, as something locked is shown.</summary>
    Grey,

    /// <summary>Its shape alone, filled with the tint: a hit flash or a shadow.</summary>
    Silhouette,

    /// <summary>Added to what is behind it, as light is.</summary>
    Glow,
}
