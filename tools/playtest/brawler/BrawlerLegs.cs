using Obrindel;

namespace Pellivane.Playtest;

/// <summary>
/// Gets the brawler's hero from place to place by the keys: along floors, up steps, and on and off ledges. It knows how
/// high he jumps as a player learns it, and counts its own jumps since it last saw him stand.
/// </summary>
sealed class BrawlerLegs(TestApp app, BrawlerSight sight)
{
    /// <summary>How high one jump goes, less a little.</summary>
    const float OneJump = 1.9f;

    /// <summary>How fast a fall quickens, a second after a second, as a jump of 13 a second that rises 2 shows.</summary>
    const float Fall = 40;

    /// <summary>Higher than this over him, a second jump follows the first at once: together they rise highest.</summary>
    const float TwoJumps = OneJump + 0.6f;

    /// <summary>How long after a jump key he may still be seen standing, before the jump has reached him.</summary>
    const float TakeOff = 0.6f;

    int jumps;
    float jumpedAt = float.NegativeInfinity;
    bool leaping;

    Vector2 At => sight.HeroAt;

    /// <summary>Holds the key for that side, or with 0 neither.</summary>
    public void Steer(float way) => app.Hold(Key.A, way < 0).Hold(Key.D, way > 0);

    public void Tap(Key key) => app.Press(key).Release(key);

    public void Face(float way)
    {
        Steer(0);
        Tap(way < 0 ? Key.A : Key.D);
    }

    /// <summary>Leaps as high as he can.</summary>
    public void Vault(float way)
    {
        Steer(way);
        if (jumps < 2) Jump();
    }

    /// <summary>Notes what the last look showed; called once a look.</summary>
    public void Look()
    {
        if (sight.HeroStands && Time.Now - jumpedAt > TakeOff) jumps = 0;
    }

    public void GoTo(Vector2 place, bool dash = false)
    {
        var (gap, climb) = (place - At, sight.HeroClimb);
        if (gap.Y < -1 && climb is < 0 and > -4) return;
        if (gap.Y < -1 && (sight.Underfoot is not null || MathF.Abs(gap.X) < 1.5f))
        {
            // Down off what he stands on, by the end nearer the goal, unless a wall stands at that end.
            var way = MathF.Sign(place.X - (sight.Underfoot?.Center.X ?? At.X) + 0.01f);
            if (sight.WallBeside(way, 0.8f, 0.5f)) way = -way;
            Steer(way);
            return;
        }

        Steer(MathF.Abs(gap.X) > 0.45f ? gap.X : 0);
        var atStep = gap.X * sight.HeroFacing > 1 && sight.StepsUp(sight.HeroFacing, 1.3f, 0.3f);
        var isBelow = gap.Y > 0.3f && MathF.Abs(gap.X) < 1.6f;
        var stillRises = climb > 0 ? climb * climb / (2 * Fall) : 0;
        var needsMore = isBelow ? gap.Y - stillRises > 0 && (gap.Y > OneJump + 0.6f || climb < 6) : atStep && climb < 3;

        if (leaping)
        {
            // The second of a high leap, pressed at the next look.
            leaping = false;
            Jump();
            return;
        }
        var standing = sight.HeroStands && jumps == 0;
        leaping = standing && isBelow && gap.Y > TwoJumps;
        if (standing ? atStep || (isBelow && gap.Y > 1) : jumps == 1 && needsMore && Time.Now - jumpedAt > TakeOff / 2) Jump();
        else if (dash && standing && gap.X * sight.HeroFacing > 7) Tap(Key.C);
    }

    void Jump()
    {
        Tap(Key.Space);
        (jumps, jumpedAt) = (jumps + 1, Time.Now);
    }
}
