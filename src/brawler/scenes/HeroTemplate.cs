/*
 * Puts the hero together on the node that GameScene gives it. The solid body and the three
 * triggers come first, then the figure with its skin and effects, and the Player component last,
 * because it is handed the parts made before it. Positions are measured from between his feet, the
 * node's origin.
 */
namespace Obrindel;

/// <summary>Builds the hero, in the skin that the player has chosen.</summary>
static class HeroTemplate
{
    const float Height = 2.15f;

    public static void Build(Node hero)
    {
        (hero.Tag, hero.Layer) = (KeyTag.Player, KeyLayer.Player);
        hero.Add(new Body { FreezeRotation = true });
        // The middle at 0.95 and the height of 1.9 put the bottom of the box at 0, level with the
        // feet. Without friction, a wall that he pushes against does not hold him up.
        hero.Add(new BoxCollider { Offset = new(0, 0.95f), Size = new(0.6f, 1.9f), Friction = 0 });

        // Slightly narrower than the 0.6 body, by 0.01 on each side, so that a wall he stands
        // against is not taken for ground. It reaches 0.06 above and below the soles.
        var feet = hero.Trigger("Feet", KeyLayer.Sensor, Vector2.Zero, new(0.58f, 0.12f));
        feet.Add(new PlayerColliderUnder());
        var body = hero.Trigger("Body", KeyLayer.Sensor, Vector2.UnitY, new(0.6f, 1.8f));
        var range = hero.Trigger("Range", KeyLayer.Reach, Vector2.UnitY, Vector2.One, KeyTag.PlayerRangeAttack);

        var figure = hero.Figure(DataSkins.Current, Height, HeroClips.Path);
        figure.Group.Order = Art.HeroOrder;
        var swoosh = figure.Node.Child("swoosh", 0.55f, 1.05f);
        swoosh.Show(Art.Thing("swoosh"), order: 100);
        // Sets both alphas to 0. The swoosh and the stars stay active and are merely transparent,
        // unlike a glow, which is switched off.
        swoosh.Alpha = Art.Dizzy(figure.Node, "stars", new(0.1f, 2.1f), 0.8f).Alpha = 0;

        hero.Add(new Player
        {
            playerAnimation = figure.Node.Add(new PlayerAnimation { figure = figure }),
            UnderColl = feet,
            playerBodyCollider = body.Add(new PlayerBodyCollider()),
            playerRangeAttack = range.Add(new PlayerRangeAttack { boxCollider2D = range.Need<BoxCollider>() }),
            sword = figure.Hold(Slot.HandA, "sword", Art.Thing("sword")).Node,
            crossBow = figure.Hold(Slot.HandA, "crossbow", Art.Thing("crossbow")).Node,
            ArrowPoint = hero.Child("ArrowPoint", 0.9f, 1.3f),
            arrowPlayer = ItemTemplates.Bolt,
            parDash = hero.Effect(SpeedLines(), Vector2.UnitY),
            parHurt = hero.Effect([.. Emitters.Hit(Palette.Red), .. Emitters.Blood()], new(0, 1.3f)),
            parDie = hero.Effect([.. Emitters.Ring(Palette.Red), .. Emitters.Smoke()], Vector2.UnitY, 2),
        });
    }

    /// <summary>
    /// The area is nearly as tall as the hero, so the streaks cover him from head to foot.
    /// </summary>
    static Particles[] SpeedLines() =>
    [
        new()
        {
            Sprite = ParticleArt.Streak, Rate = 130, Area = new(0.4f, 1.7f), Size = (0.9f, 1.6f), Lifetime = (0.15f, 0.3f),
            SizeOverLife = ParticleArt.Shrink, ColorOverLife = Gradient.Fade, Colors = [Color.White, Palette.Cyan],
        },
    ];
}
