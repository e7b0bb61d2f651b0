/*
 * Describes how the things that fly, drop or lie about in a level are built. The shots, the coin
 * and the star are templates, each a name with a function that fills in a node, while Pickup
 * builds straight into the level. The four shots differ only in art, trail colour, radius and
 * rules, and share Shot for the rest. Colliders and pictures are made here, and the behaviour
 * comes from the component added to the node.
 */
namespace Obrindel;

/// <summary>Builds the shots, the coin, the ghost's star and the pickups.</summary>
static class ItemTemplates
{
    public static Template Bolt => Shot("bolt", Palette.Cyan, 0.12f, () => new ArrowPlayer { speed = 22 });

    public static Template Arrow => Shot("arrow", Color.White, 0.12f, () => new Arrow { speed = 9 });

    public static Template Acid => Shot("acid", AcidProjectile.Color, 0.26f, () => new AcidProjectile { speed = 9 });

    public static Template Fireball => Shot("fireball", Palette.Orange, 0.28f, () => new Fireball { speed = 7 });

    public static Template Coin => new("Coin", coin =>
    {
        coin.Layer = KeyLayer.Loot;
        coin.Add(new Body { Mass = 1.6f, FreezeRotation = true });
        // This is the solid box that lands and bounces. Coin makes it a trigger during the flight
        // and solid again on landing.
        coin.Add(new BoxCollider { Size = new(0.5f), Friction = 1, Bounce = 0.35f });
        // Reaches 0.4 beyond the solid box on each side, (1.3 - 0.5) / 2, so a coin is taken
        // without being stepped on exactly.
        coin.Trigger("Pickup", KeyLayer.Touch, Vector2.Zero, new(1.3f));
        // Twirl overwrites the scale of its own node in each frame, so the 0.56 has to sit on the
        // parent, and the turning on the child. Coin finds the parent by the name "Picture" to
        // hide it.
        var picture = coin.Child("Picture").Scaled(0.56f).Child("Face");
        picture.Show(Icons.Coin, Art.LootOrder);
        picture.Add(new Twirl { turnsPerSecond = 0.7f });
        coin.Add(new Coin());
    });

    public static Template Star => new("Star", star =>
    {
        star.Layer = KeyLayer.Loot;
        star.Add(new Body { FreezeRotation = true, FreezeX = true, GravityScale = 0.4f });
        star.Trigger("Touch", KeyLayer.Shot, Vector2.Zero, new(1.2f));
        star.Add(Trail(Palette.Gold, 0.5f));
        // The circle is not a trigger, so it is what stops the star, while the wider Touch box
        // notices things first. FreezeX makes it fall straight down.
        star.Add(new StarDame
        {
            colliderBlock = star.Add(new CircleCollider { Radius = 0.42f }),
            star = star.Child("Picture").Show(Art.Thing("star"), Art.ShotOrder).Node,
            effspawn = star.Child("Shaft").Show(Art.Thing("shaft"), Art.PickupOrder).Node,
        });
    });

    /// <summary>A weapon or a potion in a bubble, with the badge of the video that it costs.</summary>
    public static void Pickup(Node level, string tag, Vector2 at)
    {
        var pickup = level.Trigger(tag, KeyLayer.Touch, Vector2.Zero, new(0.8f), tag);
        pickup.Position = at + Vector2.UnitY;
        // Twirl also overwrites the local position as it bobs, so the bubble is a child and the
        // pickup's own place stays untouched.
        var bubble = pickup.Child("Bubble");
        bubble.Add(new Twirl { bob = 0.1f });
        bubble.Show(Art.Thing("bubble"), Art.PickupOrder);
        // The shift is used for both x and y, which moves a weapon down the diagonal that its 45
        // degree turn lays it along: -0.36 is about 0.51 in length. Any other tag gets the potion.
        var (art, shift, turn) = tag switch
        {
            KeyTag.Sword => ("sword", -0.36f, 45),
            KeyTag.CrossBow => ("crossbow", -0.22f, 45),
            _ => ("potion", 0, 0),
        };
        bubble.Child("Picture", shift, shift).Show(Art.Thing(art), Art.PickupOrder).Node.LocalRotation = turn;
        bubble.Child("Badge", 0.58f, 0.58f).Scaled(0.6f).Show(Icons.Video, Art.PickupOrder);
    }

    /// <summary>
    /// The rules come as a function, so that each shot built gets a component of its own and not
    /// one shared between nodes.
    /// </summary>
    static Template Shot(string art, Color trail, float radius, Func<Projectile> rules) => new(art, shot =>
    {
        shot.Layer = KeyLayer.Shot;
        shot.Add(new Body { Kind = BodyKind.Kinematic });
        shot.Add(new CircleCollider { IsTrigger = true, Radius = radius });
        shot.Add(Trail(trail, radius * 1.5f));
        shot.Show(Art.Thing(art), Art.ShotOrder);
        shot.Add(rules());
    });

    /// <summary>
    /// One step below the shots, 19 against 20, so the trail stays behind its shot but in front of
    /// the hero and the loot.
    /// </summary>
    static TrailView Trail(Color color, float width) =>
        new() { Color = color.WithAlpha(0.7f), Width = width, Seconds = 0.22f, Order = Art.ShotOrder - 1 };
}
