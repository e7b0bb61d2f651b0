using Obrindel;

namespace Pellivane.Playtest;

/// <summary>Gets the brawler's hero from place to place by the keys: along floors, up steps, and on and off ledges.</summary>
sealed class BrawlerLegs(TestApp app)
{
    /// <summary>How high one jump goes, less a little.</summary>
    const float OneJump = 1.9f;

    static Player Hero => BrawlerPilot.Hero;

    static LayerMask Solid => LayerMask.Of(KeyLayer.Ground);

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
        if (Hero.jumpStep < 2) Tap(Key.Space);
    }

    public void GoTo(Vector2 place, bool dash = false)
    {
        var (gap, climb) = (place - Hero.Node.Position, Hero.Node.Body.VelocityY);
        if (gap.Y < -1 && Underfoot() is { OneWay: true } ledge)
        {
            Steer(place.X - ledge.Node.X + 0.01f);
            return;
        }
        if (gap.Y < -1 && climb is < 0 and > -4) return;

        Steer(MathF.Abs(gap.X) > 0.45f ? gap.X : 0);
        var atStep = gap.X * Hero.Facing > 1 && Physics.Ray(Hero.Node.Position + new Vector2(0, 0.3f), new(Hero.Facing, 0), 1.3f, Solid) is
        { Node.Tag: KeyTag.Ground, Collider.OneWay: false };
        var isBelow = gap.Y > 0.3f && MathF.Abs(gap.X) < 1.6f;
        var stillRises = climb > 0 ? climb * climb / (-2 * Physics.Gravity.Y) : 0;
        var needsMore = isBelow ? gap.Y - stillRises > 0 && (gap.Y > OneJump + 0.6f || climb < 6) : atStep && climb < 3;

        if (Hero.onGround ? atStep || (isBelow && gap.Y > 1) : Hero.jumpStep == 1 && needsMore) Tap(Key.Space);
        else if (dash && Hero.onGround && gap.X * Hero.Facing > 7) Tap(Key.C);
    }

    static Collider? Underfoot() =>
        Hero.onGround ? Physics.Box(Rect.Around(Hero.Node.Position, new(0.6f, 0.2f)), Solid)?.Collider : null;
}
