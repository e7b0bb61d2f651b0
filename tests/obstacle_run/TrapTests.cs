namespace Vorpane.Tests;

public class TrapTests
{
    [Theory]
    [InlineData(1.0f, false, true)]
    [InlineData(0.74f, false, false)]
    [InlineData(0.49f, true, false)]
    public void A_bomb_row_arms_only_the_bundles_within_reach_of_his_feet(float along, bool first, bool second)
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var row = GameManager.instance.level!.Child("Row", GameManager.startingPos + new Vector2(3, 1.2f));
        row.Add(new Body { Kind = BodyKind.Static });
        var bundles = new BombPlatform[3];
        for (var i = 0; i < bundles.Length; i++)
        {
            var bundle = row.Child("Bundle");
            bundle.Layer = Surfaces.Floor;
            bundle.Add(new BoxCollider { Size = new(BombPlatformHold.Spacing, 0.32f) });
            bundles[i] = bundle.Add(new BombPlatform { view = bundle.Add(new SpriteView()), bombExplosion = Nothing, bomplatformParticle = Nothing });
        }
        row.Add(new BombPlatformHold { BOMBPLATFORM = bundles });
        app.Frames(2);
        Assert.Equal(row.X + 2 * BombPlatformHold.Spacing, bundles[2].Node.X, 1e-4f);

        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (new(row.X + along, row.Y + 0.45f), Vector2.Zero);
        app.Seconds(0.3f);
        Assert.Equal((first, second, false), (bundles[0].isTrigger, bundles[1].isTrigger, bundles[2].isTrigger));
    }

    static Template Nothing => new("Nothing", _ => { });
}
