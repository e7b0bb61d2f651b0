/*
 * Describes each kind of arrow as a template, whose function fills in the node. All of them go
 * through Parts, which gives them the same shaft, body, trigger and trail; the callers then add
 * the component that acts on a hit. The kind of a foe's arrow is its tag, which also picks its
 * picture and streak.
 */
namespace Tesmarin;

/// <summary>Builds the arrows. An arrow's node is at its point.</summary>
static class ArrowTemplates
{
    public static Template Player(float gravity) => new("Player's arrow", node =>
    {
        var trail = Parts(node, "player", Sides.PlayerArrows, Color.White);
        node.Body.GravityScale = gravity;
        node.Add(new ArrowPlayer { trail = trail, flames = Flames });
    });

    public static Template Enemy(string tag) => new("Enemy's arrow", node => node.Add(new Arrow { trail = Hostile(node, tag) }));

    public static Template Boss(string tag) =>
        new("Boss's arrow", node => node.Scaled(1.3f).Add(new ArrowBoss { trail = Hostile(node, tag) }));

    /// <summary>
    /// A kind that is not a foe's tag, such as the "player" that Player passes, falls through to
    /// the plain arrow.
    /// </summary>
    public static Sprite Art(string kind) => Props.Art(kind switch
    {
        Tags.Arrow => "foe-arrow",
        Tags.IceArrow => "ice-arrow",
        Tags.VineArrow => "vine-arrow",
        _ => "arrow",
    });

    /// <summary>The fire on a penetrating arrow.</summary>
    public static Template Flames { get; } = new("Flames", flame =>
    {
        flame.Show(Props.Art("blaze"), 52);
        flame.Effect(Emitters.Fire(), size: 0.4f, playing: true);
    });

    static TrailView Hostile(Node node, string tag) => Parts(node, node.Tag = tag, Sides.FoeArrows,
        tag switch { Tags.IceArrow => Palette.Cyan, Tags.VineArrow => Palette.Green, _ => Palette.Red });

    /// <summary>
    /// The collider is a trigger, so it reports what it meets without being pushed back, and the
    /// body's rotation is frozen against physics. The trail's order is one below the shaft's, which
    /// keeps the streak behind it.
    /// </summary>
    static TrailView Parts(Node node, string kind, int layer, Color streak)
    {
        node.Layer = layer;
        node.Child("Shaft").Scaled(0.75f).Show(Art(kind), Props.FigureOrder + 2);
        node.Add(new Body { FreezeRotation = true });
        node.Add(new BoxCollider { Size = new(0.08f, 0.06f), IsTrigger = true });
        return node.Add(new TrailView
        {
            Seconds = 0.2f, Width = 0.09f, Color = streak.WithAlpha(0.7f), Order = Props.FigureOrder + 1,
        });
    }
}
