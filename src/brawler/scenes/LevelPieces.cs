namespace Obrindel;

/// <summary>Builds what a level is made of, in the materials of its land.</summary>
sealed class LevelPieces(Node level, Landscape land)
{
    const float Bottom = -14, Top = 32;
    const float CliffWidth = 12;
    const float GateWidth = 1.5f;
    /// <summary>A ledge is drawn as a thin plank, so that it never looks like the solid earth and stone that stop a jump.</summary>
    const float PlankThickness = 0.4f;
    /// <summary>The opening between the door's pillars, as drawn: a hero who stands in it goes through.</summary>
    const float DoorwayWidth = 1.5f;

    /// <summary>The scenery, the stages' floors and the cliffs at both ends.</summary>
    public void Land(List<Rect> floors)
    {
        level.Scenery(land.Sky, floors.Min(floor => floor.Top));
        var surface = new List<Vector2>();
        foreach (var floor in floors)
        {
            var left = floor == floors[0] ? floor.Min - new Vector2(CliffWidth, 0) : floor.Min;
            var right = floor == floors[^1] ? floor.Max + new Vector2(CliffWidth, 0) : floor.Max;
            if (surface.Count == 0 || surface[^1] != left) surface.Add(left);
            surface.Add(right);
            Solid("Floor", KeyTag.Ground, new(left with { Y = Bottom }, right));
        }
        level.Child("Ground").Ground(land.Ground, Terrain.Under(surface, Bottom));
        Masonry("Cliff", new(new(-CliffWidth, floors[0].Top - 1), new(0, Top)));
        Masonry("Cliff", new(floors[^1].Max - Vector2.UnitY, new(floors[^1].Right + CliffWidth, Top)));
    }

    /// <summary>Strews the land's props along the floors, never the same twice running.</summary>
    public void Props(List<Rect> floors, DiceCup dice)
    {
        var kind = dice.Range(0, land.Props.Length);
        foreach (var floor in floors)
            for (var x = floor.Left + dice.Range(2.5f, 4); x < floor.Right - (floor == floors[^1] ? 5.5f : 2.5f); x += dice.Range(2.8f, 5))
            {
                kind = (kind + dice.Range(1, land.Props.Length)) % land.Props.Length;
                var prop = level.Child("Prop", x, floor.Top);
                prop.Scale = new Vector2(dice.Chance(0.5f) ? 1 : -1, 1) * dice.Range(0.9f, 1.2f);
                prop.Show($"brawler/props#{land.Props[kind]}", Art.PropOrder);
            }
    }

    public Wall Gate(Rect before, Rect after)
    {
        var foot = MathF.Min(before.Top, after.Top);
        var gate = Masonry("Gate", new(after.Left - GateWidth / 2, foot, GateWidth, Top - foot));
        gate.Child("Fittings", gate.ToLocal(new(after.Left, MathF.Max(before.Top, after.Top)))).Show(Art.Thing("gate"), Art.GateOrder);
        return gate.Add(new Wall { floor = after.Top });
    }

    public void Ledge(Vector2 top, float width)
    {
        // Only its upper skin is solid, so that a jump which gets the feet over it always lands.
        var ledge = Solid("Ledge", KeyTag.Ground, new(top.X - width / 2, top.Y - 0.2f, width, 0.2f));
        ledge.Need<BoxCollider>().OneWay = true;
        ledge.Child("Picture", 0, 0.1f - PlankThickness / 2).Show(Art.Thing("plank"), Art.GateOrder).Size = new(width, PlankThickness);
    }

    public Door Door(Vector2 at)
    {
        var door = level.Trigger("Door", KeyLayer.Touch, Vector2.UnitY, new(DoorwayWidth, 2));
        door.Position = at;
        door.Show(Art.Thing("door"), Art.DoorOrder);
        var entry = door.Need<BoxCollider>();
        entry.Enabled = false;
        Particles glitter = new()
        {
            Sprite = ParticleArt.Twinkle, Rate = 14, Area = new(1.8f, 2.2f), Direction = 90, Speed = (0.4f, 1.2f),
            Size = (0.25f, 0.55f), SizeOverLife = ParticleArt.Pop, Colors = [Palette.Gold, Palette.Amber],
        };
        return door.Add(new Door
        {
            LockDoor = door.Child("Lock").Show(Art.Thing("lock"), Art.DoorOrder).Node,
            boxCollider2D = entry,
            parDoor = door.Effect([glitter], new(0, 1.2f)),
        });
    }

    /// <summary>A board with a few words over a row of key caps.</summary>
    public void Sign(Vector2 at, string text, List<string> keys)
    {
        var sign = level.Child("Sign", at);
        sign.Show(Art.Thing("sign"), Art.DoorOrder);
        Lettering(sign.Child("Text", 0, keys.Count > 0 ? 2.92f : 2.58f), text.Replace('|', '\n'));
        for (var i = 0; i < keys.Count; i++)
        {
            var cap = sign.Child("Key", (i - (keys.Count - 1) / 2f) * 0.75f, 2.33f);
            cap.Show(Art.Thing("key"), Art.DoorOrder).Size = new(0.44f + 0.22f * keys[i].Length, 0.68f);
            Lettering(cap.Child("Text", 0, 0.03f), keys[i]);
        }
    }

    static void Lettering(Node node, string text) => node.Add(new TextView(text) { Size = 0.32f, Color = Palette.Ink, Order = Art.DoorOrder });

    Node Masonry(string name, Rect box)
    {
        var wall = Solid(name, KeyTag.Wall, box);
        wall.Slab(land.Stone, box.Width, box.Height).Order = Art.GateOrder;
        return wall;
    }

    Node Solid(string name, string tag, Rect box)
    {
        var node = level.Child(name, box.Center);
        (node.Tag, node.Layer) = (tag, KeyLayer.Ground);
        node.Add(new BoxCollider { Size = box.Size, Friction = tag == KeyTag.Ground ? 1 : 0 });
        return node;
    }
}
