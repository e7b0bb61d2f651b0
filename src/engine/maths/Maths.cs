namespace Pellivane.Engine;

/// <summary>The small sums that games do all day. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value lies from one bound to the other, kept within 0 and 1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The nearest whole number, halves to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The remainder, which is never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Goes from 0 up to the length and back as the value grows, over and over.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>The same angle, from -180 up to 180.</summary>
    public static float WrapAngle(float degrees) => degrees is >= -180 and < 180 ? degrees : Repeat(degrees + 180, 360) - 180;

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => WrapAngle(to - from);

    /// <summary>The angle between two directions, from 0 to 180; 0 when either has no length.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) =>
        a == Vector2.Zero || b == Vector2.Zero ? 0 : MathF.Abs(AngleBetween(a.Angle(), b.Angle()));

    public static Vector2 Direction(float degrees) => new(Cos(degrees), Sin(degrees));

    public static float Angle(this Vector2 vector) => float.Atan2Pi(vector.Y, vector.X) * 180;

    /// <summary>The vector at length 1, or zero when it is too short to point anywhere.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The vector after a quarter turn anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    public static float MoveTowards(float value, float target, float most) =>
        MathF.Abs(target - value) <= most ? target : value + MathF.CopySign(most, target - value);

    public static Vector2 MoveTowards(Vector2 point, Vector2 target, float most) =>
        Vector2.Distance(point, target) is var distance && (distance <= most || distance == 0) ? target : point + (target - point) / distance * most;

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="lag"/> seconds to arrive.</summary>
    public static Vector2 Spring(Vector2 point, Vector2 target, ref Vector2 velocity, float lag, float delta)
    {
        var stiffness = 2 / MathF.Max(lag, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = point - target;
        var drift = (velocity + gap * stiffness) * delta;
        velocity = (velocity - drift * stiffness) * decay;
        return target + (gap + drift) * decay;
    }
}
