/*
 * Builds two scenes in code and runs each in a bare test app. One is photographed, first as the
 * app opens and then resized to 720 by 1280. The other runs for two seconds before its next
 * fifteen are measured. Both builders call Stage first for the camera, meadow and solid ground,
 * and place what they add against a ground line at y -3.5.
 */
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>Two scenes made of the kit alone: one to look at, and one that loads the engine.</summary>
public sealed class KitFixture : Subject, IBenchmark
{
    public override string Name => "fixture";

    public override void TakeShots(Album album)
    {
        using var app = TestApp.Bare(Showpiece).Seconds(1);
        album.Take(app, "sideways");
        album.Take(app.Resize(720, 1280), "upright");
    }

    public void Bench(Bench bench)
    {
        using var app = TestApp.Bare(Crowd).Seconds(2);
        bench.Measure(app, () => app.Seconds(15));
    }

    static void Stage(Node scene)
    {
        scene.Child("Camera").Add(new Camera { MinHalfWidth = 4.5f });
        scene.Scenery(Sceneries.Meadow, groundY: -3.5f);
        // The slab is 6 high and centred at -6.5, so its top lies at -6.5 + 6 / 2 = -3.5, the
        // scenery's groundY and the height at which the figures stand. Change one and the others
        // must follow.
        var ground = scene.Child("Ground", 0, -6.5f);
        ground.Slab(GroundStyle.Grass, 30, 6);
        ground.Add(new BoxCollider { Size = new(30, 6) });
    }

    static void Showpiece(Node scene)
    {
        Stage(scene);
        scene.Child("Runner", -3, -3.5f).Figure(new FigureSkin().Headband(Palette.Red), 2.4f).Animator.Play("run");
        scene.Child("Winner", 3, -3.5f).Figure(new FigureSkin().Headband(Palette.Cyan).Cape(Palette.Purple), 2.4f).Animator.Play("cheer");

        var ui = scene.Canvas();
        ui.Title("PELLIVANE").At(Anchor.TopLeft, 28, -22);
        ui.Wallet(Icons.Coin, () => 1250).At(Anchor.TopRight, -24, -20);
        var panel = ui.Card(560, 290).At(0, 105);
        panel.Heading("Level 7 cleared", 36).At(0, 104);
        panel.Stars(72).At(0, 36).Earned = 2;
        panel.Bar(460, 16).At(0, -26).Value = 0.4f;
        // Three buttons of 160 and two gaps of 14 take 508 of the card's 560.
        panel.Row(14, panel.Button("HOME", Role.Elsewhere).Sized(160, 64), panel.Button("WATCH", Role.Video).Sized(160, 64),
            panel.Button("NEXT", Role.Go).Sized(160, 64)).At(0, -92);
    }

    /// <summary>500 sprites, of which 30 are bodies that never come to rest, and 300 particles.</summary>
    static void Crowd(Node scene)
    {
        Stage(scene);
        for (var i = 0; i < 470; i++)
        {
            // Dividing by the art's own width makes each star 0.4 units wide, whatever size its
            // icon was drawn.
            var star = scene.Child("Star", Dice.Range(-8.5f, 8.5f), Dice.Range(-3f, 4.7f)).Scaled(0.4f / Icons.Star.Bounds.Width);
            star.Show(i % 2 == 0 ? Icons.Star : Icons.Heart);
            // A full turn at an even pace ends as it began, so the loop shows no jerk.
            star.TurnBy(360, 3).Eased(Ease.Linear).Looped();
        }
        for (var i = 0; i < 30; i++)
        {
            // Coins start 0.55 apart, from -8 to 7.95, and are 0.5 wide, so none overlaps its
            // neighbour at the start.
            var coin = scene.Child("Coin", i * 0.55f - 8, Dice.Range(-2f, 4f));
            // Only the child that carries the picture is scaled, which leaves the collider's
            // radius of 0.25 in plain units to match.
            coin.Child("Look").Scaled(0.5f / Icons.Coin.Bounds.Width).Show(Icons.Coin);
            coin.Add(new CircleCollider { Radius = 0.25f, Bounce = 1 });
            coin.Add(new Body());
        }
        // At 150 a second, each living 2 seconds, the count levels off at 300, just as the run-up
        // in Bench ends.
        scene.Child("Fountain", 0, -3.5f).Add(new Particles
        {
            Sprite = ParticleArt.Dot, Rate = 150, Lifetime = 2, Direction = (60, 120), Speed = (6, 11), Gravity = 9,
        });
    }
}
