namespace Pellivane.Playtest;

/// <summary>A red thing as it is drawn at one moment: its middle, its turn, half its size, and whether it is a disc.</summary>
readonly record struct PieceShape(Vector2 Middle, float Angle, Vector2 Half, bool Round)
{
    /// <summary>The lowest and the highest point of the shape between two upright lines.</summary>
    public (float Low, float High)? Heights(float left, float right)
    {
        if (Round)
        {
            var away = Math.Clamp(Middle.X, left, right) - Middle.X;
            var rise = MathF.Sqrt(Half.X * Half.X - away * away);
            return float.IsNaN(rise) ? null : (Middle.Y - rise, Middle.Y + rise);
        }

        if (Middle.X + Half.Length() < left || Middle.X - Half.Length() > right) return null;
        var (along, across) = (new Vector2(Half.X, 0).Rotated(Angle), new Vector2(0, Half.Y).Rotated(Angle));
        ReadOnlySpan<Vector2> corners = [Middle + along + across, Middle - along + across, Middle - along - across, Middle + along - across];
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            if (MathF.Max(from.X, to.X) < left || MathF.Min(from.X, to.X) > right || from.X == to.X) continue;
            foreach (var x in (ReadOnlySpan<float>)[left, right])
            {
                var y = float.Lerp(from.Y, to.Y, Maths.Share(from.X, to.X, x));
                (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
            }
        }
        return low <= high ? (low, high) : null;
    }
}
