/*
 * Dresses nodes as coins, stars, checkpoints, goals, ride pickups, ride stops and signs. Each
 * builder but Sign pairs a trigger collider with the component that answers it; a sign is only
 * drawn. Moving pictures are put on child nodes, so the trigger on the node itself keeps still.
 * Goal and most stops share one tall, thin trigger shape.
 */
namespace Vorpane;

/// <summary>Builds what the hero picks up or passes: coins, stars, rides, flags and signs.</summary>
static class MarkerPieces
{
    /// <summary>The lines that he must not miss reach further up than he can fly.</summary>
    static readonly Vector2 line = new(0.2f, 16);

    /// <summary>
    /// The glitter is passed in and only referenced, so one particle system can serve many coins.
    /// </summary>
    public static void Coin(Node node, Particles glitter)
    {
        node.Child("Picture").Scaled(0.33f).Show(Icons.Coin, 5).Node.Bobbing();
        node.Sensor(0.22f);
        node.Add(new Coin { glitter = glitter });
    }

    public static void Star(Node node)
    {
        node.Child("Halo").Picture("halo", 4).Node.Add(new RedCircleSpin { RotateSpeed = 30 });
        node.Child("Picture").Scaled(0.55f).Show(Icons.Star, 5).Node.Bobbing();
        node.Sensor(0.3f);
        node.Add(new Star());
    }

    public static void CheckPoint(Node node)
    {
        // Lifts the node by 0.27, and the post is lowered by as much to stay on the ground. The
        // sensor, 3 high and centred 1.2 up, then reaches from about the ground to 2.97 above it.
        node.LocalPosition += new Vector2(0, 0.27f);
        node.Child("Post", 0, -0.27f).Picture("post", -4);
        node.Sensor(new Vector2(0.3f, 3), new(0, 1.2f));
        node.Add(new CheckPoint { flag = node.Child("Flag", 0.02f, 0.1f).Picture("flag-down", -5) });
    }

    public static void Goal(Node node)
    {
        node.Picture("gate", -5);
        var banner = node.Child("Banner", 0, 1.55f);
        banner.Picture("banner", -4);
        banner.Add(new TextView("FINISH") { Size = 0.27f, Outline = 0.03f, Order = -3 });
        // Half the height as offset puts the foot of the line at the node, so it covers 0 to 16
        // above it.
        node.Sensor(line, new(0, line.Y / 2));
        node.Add(new Goal { banner = banner });
    }

    public static void Pickup(Node node, VehicleIcon icon)
    {
        var bubble = node.Child("Bubble");
        bubble.Picture("bubble", 4);
        bubble.Bobbing();
        var (bounds, picture) = (icon.sprite.Bounds, bubble.Child("Icon"));
        // Fits the longer side to 0.56 whatever the sprite's size: bounds of 2 by 1 give a scale
        // of 0.28 and a picture of 0.56 by 0.28. Taking away the scaled centre then puts the
        // middle of the bounds, not the sprite's origin, in the middle of the bubble.
        var scale = 0.56f / MathF.Max(bounds.Width, bounds.Height);
        picture.Scaled(scale).Show(icon.sprite, 5).Node.LocalPosition = -bounds.Center * scale;
        node.Sensor(0.34f);
        node.Add(new VehicleInteractable { vehicleSO = icon });
    }

    public static void Stop(Node node, PlayerVehicles ride)
    {
        node.Tag = Tags.Stop;
        node.Add(new StopObj { vehicles = ride });
        node.Picture(ride == PlayerVehicles.Rocket ? "stop-ring" : "stop", -5);
        // The rocket's stop is a flat band, 3 wide and 0.2 high. Other rides get the tall line,
        // sunk by 3 so that it spans -3 to 13 and also catches a hero below the node.
        if (ride == PlayerVehicles.Rocket) node.Sensor(new Vector2(3, 0.2f));
        else node.Sensor(line, new(0, line.Y / 2 - 3));
    }

    /// <param name="keys">The names of the keys to show over the words, with spaces between.</param>
    public static void Sign(Node node, string text, string keys)
    {
        const int Order = PieceBuilding.Behind + 4;
        const float Gap = 0.06f, KeySize = 0.3f;
        var caps = keys.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var words = new TextView(text) { Size = 0.17f, Color = Palette.Ink, Order = Order + 2 };
        // Each key brings a gap and the last gap is taken off: "Right Space" is 0.3 + 0.06 + 0.6 =
        // 0.96. With no keys this is -0.06, which the Max below discards in favour of the words.
        var row = caps.Sum(cap => Width(cap) + Gap) - Gap;
        var size = new Vector2(MathF.Max(words.Block.Measure().X, row) + 0.34f, caps.Length > 0 ? 0.8f : 0.44f);
        node.Rod(Palette.Wood, 0.06f, Order - 2, Vector2.Zero, new(0, 1));
        // Adding half the height keeps the board's lower edge at 0.85, with or without a row of
        // keys.
        var board = node.Child("Board", 0, 0.85f + size.Y / 2);
        board.Picture("board", size, Order);
        board.Child("Words", 0, caps.Length > 0 ? -0.19f : 0.01f).Add(words);

        var x = -row / 2;
        foreach (var cap in caps)
        {
            // x is the left edge of the next key, while a child is placed by its middle. For
            // "Right Space" x starts at -0.48, and the keys are centred at -0.33 and 0.18.
            var key = board.Child(cap, x + Width(cap) / 2, 0.14f);
            key.Picture("key", new(Width(cap), KeySize), Order + 1);
            // "Right" gives a turn of 0, which still matches here, as only null means that the key
            // has a name instead of an arrow.
            if (Arrow(cap) is { } turn) key.Child("Arrow", 0, 0.02f).Picture("arrow", Order + 2).Node.LocalRotation = turn;
            else key.Child("Name", 0, 0.02f).Add(new TextView(cap.ToUpperInvariant()) { Size = 0.125f, Order = Order + 2 });
            x += Width(cap) + Gap;
        }

        static float? Arrow(string cap) => cap switch { "Right" => 0, "Up" => 90, "Left" => 180, "Down" => 270, _ => null };
        static float Width(string cap) => Arrow(cap) is null ? 2 * KeySize : KeySize;
    }
}
