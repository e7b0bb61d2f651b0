namespace Brastel;

/// <summary>The shells, what they leave behind, and the boxes that they can take.</summary>
static class ShellTemplates
{
    /// <summary>With this mass, a pull of a fifth of the screen's width carries a shell across it.</summary>
    const float Mass = 1.8f;

    const float Radius = 0.12f;

    static readonly Template[] Craters = [.. Enumerable.Range(0, 4).Select(Crater)];
    static readonly Template GroundFire = Effects.Template("Ground fire", () => [.. Emitters.Fire(), .. Emitters.Dust(), .. Emitters.Sparks()], 0.9f);

    static readonly Template Dot = new("Dot", dot =>
    {
        dot.Show("tank/shells#dot", order: -1);
        dot.FadeTo(0, 1).Delayed(3).Then(dot.Destroy);
    });

    static readonly Template Pickup = new("Pickup", effect => effect.Add(new FXItems
    {
        fx = [Prize(effect, $"+{ItemsBox.Gold}", Palette.Gold), Prize(effect, "REPAIR", Palette.Green)],
    }));

    public static readonly Template[] Players =
    [
        Player(Arsenal.Shells[0], Effects.Template("Thump", Emitters.Explosion, 0.55f)),
        Player(Arsenal.Shells[1], Effects.Template("Pierce", () => [.. Emitters.Explosion(), .. Emitters.Sparks(Palette.Gold), .. Emitters.Hit()], 0.8f), Palette.Gold),
        Player(Arsenal.Shells[2], Effects.Template("Blast", () => [.. Emitters.Explosion(), .. Emitters.Ring(Palette.Cyan), .. Emitters.Sparkle(Palette.Purple)], 1.15f), Palette.Purple),
    ];

    public static readonly Template Enemy = new("Enemy shell", shell =>
    {
        Casing(shell, KeyTag.BulletEnemy, "enemy", Palette.Red).GravityScale = 0.85f;
        shell.Add(new BulletEnemy
        {
            Explode = Effects.Template("Thump", Emitters.Explosion, 0.7f), ecplodeFXGround = Craters, explodeFXGroundFire = GroundFire,
        });
    });

    public static readonly Template Box = new("Item box", box =>
    {
        box.Tag = KeyTag.Box;
        box.Add(new Body { Kind = BodyKind.Kinematic, Velocity = new(0, -0.9f) });
        box.Add(new BoxCollider { Size = new(0.9f), IsTrigger = true });

        // A box that nobody takes sinks out of sight behind the ground.
        var swing = box.Child("Swing", 0, 1.2f);
        swing.Add(new SortGroup { SortLayer = SortLayer.Scenery, Order = 2 });
        (swing.LocalRotation, swing.Alpha) = (-6, 0);
        swing.TurnTo(6, 1.1f).Eased(Ease.InOutSine).Yoyo();
        swing.FadeTo(1, 0.5f);
        swing.Child("Parachute", 0, -0.9f).Scaled(0.85f).Show("tank/pieces#parachute");
        box.Add(new ItemsBox { itemBox = [Crate(swing, "gold"), Crate(swing, "heal")] });
    });

    static Template Player(Ware ware, Template blast, Color? streak = null) => new("Player shell", shell =>
    {
        Casing(shell, KeyTag.BulletPlayer, ware.Art, streak);
        shell.Add(new BulletController
        {
            damge = ware.Strength, Explode = blast, ecplodeFXGround = Craters, explodeFXGroundFire = GroundFire, point = Dot, fxItems = Pickup,
        });
    });

    static Body Casing(Node shell, string tag, string art, Color? streak)
    {
        shell.Tag = tag;
        if (streak is { } color) shell.Add(new TrailView { Color = color.WithAlpha(0.7f), Width = 0.2f, Seconds = 0.22f });
        shell.Show($"tank/shells#{art}", order: 5);
        shell.Add(new CircleCollider { Radius = Radius, Bounce = 0.4f });
        return shell.Add(new Body { Mass = Mass, FreezeRotation = true });
    }

    static Template Crater(int look) => new("Crater", crater =>
    {
        crater.Child("Scorch").Show($"tank/shells#crater-{look}", order: -2);
        crater.FadeTo(0, 0.5f).Delayed(1.5f);
    });

    static Node Crate(Node swing, string kind)
    {
        var crate = swing.Child(kind, 0, -1.2f);
        crate.Show($"tank/pieces#box-{kind}");
        crate.Active = false;
        return crate;
    }

    static Node Prize(Node effect, string text, Color color)
    {
        var prize = effect.Child(text);
        prize.Effect([.. Emitters.Sparkle(color), .. Emitters.Ring(color), .. Emitters.Debris(Palette.Wood)], size: 1.3f, playing: true);
        prize.Add(new TextView(text) { Size = 0.55f, Outline = 0.07f, Color = color, SortLayer = SortLayer.Effects, Order = 9 });
        prize.MoveBy(new(0, 0.6f), 0.5f);
        prize.Active = false;
        return prize;
    }
}
