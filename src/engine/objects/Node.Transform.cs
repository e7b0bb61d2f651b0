namespace Pellivane.Engine;

// Where a node is. Angles are degrees, anticlockwise; y points up.
public sealed partial class Node
{
    Vector2 localPosition;
    float localRotation;
    Vector2 scale = Vector2.One;
    bool turned;
    Matrix3x2 worldMatrix;
    bool stale = true;

    /// <summary>Raised when the node's place in the world first changes after <see cref="WorldMatrix"/> was read.</summary>
    internal event Action? Moved;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            NoteMotion(value - localPosition, 0);
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>The point of its parent's space that <see cref="LocalPosition"/> counts from: where a widget's anchors put it.</summary>
    internal Vector2 Origin
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            NoteMotion(default, Maths.AngleBetween(localRotation, value));
            localRotation = value;
            Invalidate();
        }
    }

    /// <summary>The local scale. A negative x mirrors the node, its children, its colliders and its axes.</summary>
    public Vector2 Scale
    {
        get => scale;
        set
        {
            if (scale == value) return;
            scale = value;
            Invalidate();
        }
    }

    /// <summary>A half turn about the vertical axis, which mirrors the node like a negative x scale, and its rotation too.</summary>
    public bool Turned
    {
        get => turned;
        set
        {
            if (turned == value) return;
            turned = value;
            Invalidate();
        }
    }

    /// <summary>Depth, which is kept but draws nothing differently.</summary>
    public float LocalZ { get; set; }

    public float Z
    {
        get => LocalZ + (parent?.Z ?? 0);
        set => LocalZ = value - (parent?.Z ?? 0);
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>How far its up axis leans from the world's, from -180 to 180.</summary>
    public float Rotation
    {
        get => Maths.WrapAngle(Up.Angle() - 90);
        set
        {
            var up = Maths.Direction(value + 90);
            if (Parent is { } above && Matrix3x2.Invert(above.WorldMatrix, out var inverse)) up = Vector2.TransformNormal(up, inverse);
            if (turned) up.X = -up.X;
            LocalRotation = Parent is null && !turned && scale.Y > 0 ? value : Maths.WrapAngle((scale.Y < 0 ? -up : up).Angle() - 90);
        }
    }

    /// <summary>Its x axis in the world, of length 1: it points left when the node is mirrored.</summary>
    public Vector2 Right => new Vector2(WorldMatrix.M11, WorldMatrix.M12).Unit();

    /// <summary>Its y axis in the world, of length 1.</summary>
    public Vector2 Up => new Vector2(WorldMatrix.M21, WorldMatrix.M22).Unit();

    public bool IsMirrored => WorldMatrix.GetDeterminant() < 0;

    /// <summary>Its size in the world; x is negative when it is mirrored.</summary>
    public Vector2 WorldScale => ScaleOf(WorldMatrix);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!stale) return worldMatrix;
            stale = false;
            var local = LocalMatrix(localPosition, localRotation);
            return worldMatrix = parent is null ? local : local * parent.WorldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Scales it alike in both directions, and returns it for a builder to go on with.</summary>
    public Node Scaled(float factor)
    {
        Scale = new(factor);
        return this;
    }

    /// <summary>Swings it round a point of the world, turning it as it goes.</summary>
    public void RotateAround(Vector2 center, float degrees)
    {
        Position = center + (Position - center).Rotated(degrees);
        Rotation += degrees;
    }

    static Vector2 ScaleOf(in Matrix3x2 matrix) => new(
        new Vector2(matrix.M11, matrix.M12).Length() * (matrix.GetDeterminant() < 0 ? -1 : 1),
        new Vector2(matrix.M21, matrix.M22).Length());

    Matrix3x2 LocalMatrix(Vector2 position, float rotation)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : float.SinCosPi(rotation / 180);
        var flip = turned ? -1 : 1;
        position += Origin;
        return new(cos * scale.X * flip, sin * scale.X, -sin * scale.Y * flip, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>Sets the local transform that puts the node at a given place in the world.</summary>
    void PlaceAt(Matrix3x2 place, float z)
    {
        Z = z;
        if (parent is null || !Matrix3x2.Invert(parent.WorldMatrix, out var inverse)) return;
        var local = place * inverse;
        if (turned) (local.M11, local.M21) = (-local.M11, -local.M21);
        localPosition = local.Translation - Origin;
        localRotation = Maths.WrapAngle(new Vector2(local.M21, local.M22).Angle() - 90);

        // Rounding would let the scale creep each time the node changes hands.
        var needed = ScaleOf(local);
        if (Vector2.DistanceSquared(needed, scale) > 1e-8f) scale = needed;
    }

    void Invalidate()
    {
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children) child.Invalidate();
    }
}
