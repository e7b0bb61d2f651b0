namespace Obrindel;

/// <summary>The sprites of art/things.svg, and the order in which the fight is drawn.</summary>
static class Art
{
    public const int PropOrder = -30, GateOrder = -20, DoorOrder = -15, PickupOrder = -5;
    public const int BossOrder = 1, MobOrder = 2, HeroOrder = 10, LootOrder = 15, ShotOrder = 20, BarOrder = 40;

    public static Sprite Thing(string name) => Sprite.Load($"brawler/things#{name}");

    /// <summary>A ring of stars that wobbles over a dazed head.</summary>
    public static Node Dizzy(Node parent, string name, Vector2 at, float size)
    {
        var stars = parent.Child(name, at).Scaled(size);
        var ring = stars.Child("Ring");
        ring.Show(Thing("dizzy"), order: 100);
        ring.Add(new Twirl { turnsPerSecond = 1.6f });
        return stars;
    }

    /// <summary>A throbbing glow, hidden until it is switched on, that warns of what is about to come from that point.</summary>
    public static Node Glow(Node parent, string name, Vector2 at, float size, Color color)
    {
        var glow = parent.Child(name, at).Scaled(size);
        var light = glow.Child("Light");
        light.Show(ParticleArt.Burst, order: 90).Tint = color.WithAlpha(0.85f);
        light.ScaleTo(1.35f, 0.18f).Yoyo();
        glow.Active = false;
        return glow;
    }

    /// <summary>Makes a child with a box that notices what enters it.</summary>
    public static Node Trigger(this Node parent, string name, int layer, Vector2 offset, Vector2 size, string tag = "")
    {
        var node = parent.Child(name);
        (node.Layer, node.Tag) = (layer, tag);
        node.Add(new BoxCollider { IsTrigger = true, Offset = offset, Size = size });
        return node;
    }
}
