namespace Lumiqo;

/// <summary>A ray of light, which ends on the first thing in its way or else runs on out of view.</summary>
static class Beam
{
    const float OutOfView = 100;

    public static Hit? Shine(this LineView line, Vector2 from, Vector2 direction, LayerMask stoppedBy)
    {
        var hit = Physics.Ray(from, direction, mask: stoppedBy);
        line.Between(from, hit?.Point ?? from + direction * OutOfView);
        return hit;
    }
}
