namespace Tesmarin;

/// <summary>How an arrow flies.</summary>
public static class Ballistics
{
    /// <summary>Physics takes gravity a whole step at a time, so an arrow falls a little more than a true parabola.</summary>
    public static Vector2 PlaceAfter(float seconds, Vector2 from, Vector2 velocity) =>
        from + velocity * seconds + Physics.Gravity * seconds * (seconds + Time.Step) / 2;

    /// <summary>The seconds in which an arrow falls so far below the line that it was shot along.</summary>
    public static float SecondsToDrop(float drop) =>
        MathF.Sqrt(2 * drop / -Physics.Gravity.Y + Time.Step * Time.Step / 4) - Time.Step / 2;

    /// <summary>The speed along a direction that takes an arrow to a point, or as near as a very fast one gets.</summary>
    public static float SpeedToReach(Vector2 from, Vector2 direction, Vector2 target)
    {
        var along = (target.X - from.X) / direction.X;
        return along / SecondsToDrop(MathF.Max(0.1f, from.Y + direction.Y * along - target.Y));
    }
}
