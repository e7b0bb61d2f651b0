using Obrindel;

namespace Pellivane.Playtest;

/// <summary>
/// Gets the brawler's hero from place to place by the keys: along floors, up steps, and on and off ledges. It learns how
/// high he jumps from the first jump that it watches, and counts its own jumps since it last saw him stand.
/// </summary>
sealed class BrawlerLegs(TestApp app, BrawlerSight sight)
{
    /// <summary>How high it takes one jump to go before it has watched one, less a little.</summary>
    const float FirstGuessOfJump = 1.9f;

    /// <summary>How fast it takes a fall to quicken, a second after a second, before it has watched a jump.</summary>
    const float FirstGuessOfFall = 40;

    /// <summary>How much higher than one jump a second one, pressed at once, is taken to reach.</summary>
    const float SecondJump = 0.6f;

    /// <summary>How long after a jump key he may still be seen standing, before the jump has reached him.</summary>
    const float TakeOff = 0.6f;

    int jumps;
    float jumpedAt = float.NegativeInfinity;
    bool leaping;
    float oneJump = FirstGuessOfJump, fall = FirstGuessOfFall;
    (float From, float Peak)? hop;

    /// <summary>Higher than this over him, a second jump follows the first at once: together they rise highest.</summary>
    float TwoJumps => oneJump + SecondJump;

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
        if (jumps == 1 && hop is var (from, peak))
        {
            hop = (from, MathF.Max(peak, At.Y));
            // At the top of a single jump it has seen how high one goes, and how fast a fall quickens there.
            if (sight.HeroClimb < 0 && peak - from > 1) (oneJump, fall, hop) = (peak - from - 0.1f, sight.HeroFall, null);
        }
        else hop = null;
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
        var stillRises = climb > 0 ? climb * climb / (2 * fall) : 0;
        var needsMore = isBelow ? gap.Y - stillRises > 0 && (gap.Y > TwoJumps || climb < 6) : atStep && climb < 3;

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
        if (jumps == 0) hop = (At.Y, At.Y);
        (jumps, jumpedAt) = (jumps + 1, Time.Now);
    }
}
