/*
 * Supplies the coin, shield, dot, flying shelf and propeller, along with the draw orders that the
 * other builders use. Coin, Shield and Dot are templates to be spawned, while Shelf and Propeller
 * add to a given node at once. The coin's face and the shield's bubble sit on child nodes, so that
 * scaling them leaves the colliders on the parent alone.
 */
namespace Tesmarin;

/// <summary>Builds the small things on the field.</summary>
static class Props
{
    /// <summary>From back to front.</summary>
    public const int WallOrder = 1, GroundOrder = 5, ShelfOrder = 6, FigureOrder = 8;

    public static Template Coin => new("Coin", coin =>
    {
        coin.Layer = Sides.Loose;
        // Narrowing from 0.32 to 0.1 and back makes the flat face seem to spin.
        coin.Child("Face").Scaled(0.32f).Show(Icons.Coin, 1, SortLayer.Effects)
            .Node.ScaleTo(new Vector2(0.1f, 0.32f), 0.18f).Yoyo();
        coin.Add(new Body());
        coin.Add(new CircleCollider { Radius = 0.14f, IsTrigger = true });
        coin.Add(new CoinTween
        {
            trail = coin.Add(new TrailView
            {
                Enabled = false, Seconds = 0.12f, Width = 0.18f, Color = Palette.Gold, SortLayer = SortLayer.Effects,
            }),
        });
    });

    public static Template Shield => new("Shield", shield =>
    {
        (shield.Tag, shield.Layer) = (Tags.Shield, Sides.Player);
        shield.Add(new CircleCollider { Radius = 0.98f, IsTrigger = true });
        // The bubble takes a quarter of a second to grow from 0.3 to 1, but the collider has its
        // full radius at once.
        shield.Child("Bubble").Scaled(0.3f).Show(Art("bubble"), FigureOrder + 3).Node.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    });

    public static Template Dot => new("Dot", dot => dot.Show(Art("dot"), 0, SortLayer.Line));

    public static Sprite Art(string name) => Sprite.Load($"archery/field#{name}");

    /// <summary>A flying platform, whose top is at its parent's origin.</summary>
    public static Node Shelf(Node parent, string art, int layer)
    {
        var shelf = parent.Child("Shelf");
        (shelf.Tag, shelf.Layer) = (Tags.Shelf, layer);
        var deck = shelf.Show(Art(art), ShelfOrder).LocalBounds;
        // At 0.24 high and centred 0.12 down, the collider has its top at 0, level with the feet
        // of an archer at the same origin.
        shelf.Add(new BoxCollider { Size = new(deck.Width - 0.1f, 0.24f), Offset = new(0, -0.12f) });
        Propeller(shelf, deck.Bottom + 0.06f);
        return shelf;
    }

    public static void Propeller(Node parent, float height) =>
        parent.Child("Propeller", 0, height).Show(Art("propeller"), ShelfOrder).Node.ScaleTo(new Vector2(0.25f, 1), 0.07f).Yoyo();
}
