namespace Lumiqo;

/// <summary>The short shows that mark a star, a checkpoint and the goal.</summary>
static class Bursts
{
    public static Template Ring(Color color, float size) => Effects.Template("Ring", () => Emitters.Sparkle(color), size);

    public static Template Text(string words, Color color, float seconds = 1) => new("Floating text", node =>
    {
        node.Child("Text").Add(new TextView(words) { Size = 0.75f, Color = color, Outline = 0.09f, SortLayer = SortLayer.Effects });
        node.Add(new FloatAway { Height = 1.3f, Seconds = seconds });
    });
}
