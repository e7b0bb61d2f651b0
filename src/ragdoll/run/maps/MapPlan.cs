namespace Yaskurra;

/// <summary>A map as its file describes it. The ledge that runs start from is at the origin, and the way leads right.</summary>
public sealed class MapPlan
{
    /// <summary>The level road behind the ledge, on which vehicles gather speed.</summary>
    public const float Runway = 28;

    /// <summary>The least height of the cliff at either end, and that of the open sky over the highest ground.</summary>
    const float WallHeight = 22, Headroom = 45;

    public required int Index { get; init; }
    public required string Name { get; init; }
    public required int Price { get; init; }
    public required SceneryStyle Scenery { get; init; }
    public required GroundStyle Ground { get; init; }

    /// <summary>What its blocks and pegs are made of.</summary>
    public required GroundStyle Trim { get; init; }

    public required float Friction { get; init; }

    /// <summary>Whether the far wall rises above the ledge, as it must where that is near enough to be flown into.</summary>
    public required bool IsWalled { get; init; }

    /// <summary>The ground, from the back of the runway to the foot of the far wall.</summary>
    public List<Vector2> Surface { get; } = [new(-Runway, 0), Vector2.Zero];

    public List<MapPiece> Pieces { get; } = [];

    /// <summary>The points that fill its circle on the end panel.</summary>
    public int PointLevel => 300 + 50 * Index;

    /// <summary>The coins that a full circle pays.</summary>
    public int RewardLevel => 200 + 50 * Index;

    public Vector2 WallTop => Surface[^1] with { Y = (IsWalled ? 0 : Surface[^1].Y) + WallHeight };

    /// <summary>All that can be reached.</summary>
    public Rect Bounds => new(
        new(-Runway, Surface.Min(point => point.Y)), new(Surface[^1].X, Surface.Max(point => point.Y) + Headroom));

    /// <summary>What is worth seeing: from the ledge to the far wall.</summary>
    public Rect Frame => new(new(-6, Bounds.Bottom), new(Bounds.Right, Bounds.Top - Headroom + 5));

    /// <summary>Where the overview camera stands, and its size, to show all of the map on a screen of this shape.</summary>
    public (Vector2 Center, float Size) Overview(float aspect)
    {
        var frame = Frame.Grown(Frame.Height * 0.14f);
        return (frame.Center, MathF.Max(frame.Height, frame.Width / aspect) / 2);
    }

    /// <summary>A view of the whole map, 320 by 200.</summary>
    public Sprite Picture => Sprite.FromSvg($"ragdoll/map {Name}", () => MapPicture.Draw(this));

    /// <summary>The ground as a polygon, with its two cliffs and so much more to the sides and below.</summary>
    public Vector2[] Outline(float margin)
    {
        var (left, right, bottom) = (Surface[0] + new Vector2(0, WallHeight), WallTop, Bounds.Bottom);
        return
        [
            new(left.X - margin, bottom - margin), left with { X = left.X - margin }, left, .. Surface,
            right, right with { X = right.X + margin }, new(right.X + margin, bottom - margin),
        ];
    }
}
