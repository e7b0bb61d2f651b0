using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>
/// One look at the battle as the gunner reads it: the two tanks and its own barrel by their pictures, the bar over its
/// tank, its own shell in the air, the boxes on their parachutes, and the ground, rock and steel that stop a shell, each
/// by the shape that it was drawn with. Scenery, clouds and smoke are looked through, as a player soon learns that shells
/// pass them by.
/// </summary>
sealed class Battlefield
{
    const string Tanks = "tank/tanks#", Foes = "tank/tanks#enemy", Barrel = "-barrel", Shells = "tank/shells#";

    /// <summary>What is drawn in steel: plates, lifts and the rotors' hubs and blades.</summary>
    static readonly string[] Steel = ["tank/pieces#plate", "tank/pieces#plate-glow", "tank/pieces#blade", "tank/pieces#hub"];

    static readonly string[] Crates = ["tank/pieces#box-gold", "tank/pieces#box-heal"];

    /// <summary>Shells that are not its own: the enemy's, and the dots of a trail.</summary>
    static readonly string[] OthersShells = ["tank/shells#enemy", "tank/shells#dot"];

    public Battlefield(Eyes eyes)
    {
        var world = eyes.Pieces.Where(piece => piece.Triangles.Length > 0).ToList();
        Tank = world.Find(piece => piece.PictureName is { } name && name.StartsWith(Tanks) && name != Foes && !name.EndsWith(Barrel));
        Tube = Tank?.PictureName is { } tank ? world.Find(piece => piece.PictureName == tank + Barrel) : null;
        Foe = world.Find(piece => piece.PictureName == Foes);
        Shell = world.Find(piece => piece.PictureName is { } name && name.StartsWith(Shells) && !name.Contains("crater") && !OthersShells.Contains(name));
        Boxes = [.. world.Where(piece => Crates.Contains(piece.PictureName)).Select(piece => Outline.Of(piece, eyes))];
        Solids = [.. world.Where(piece => piece.Drawable is ShapeView || Steel.Contains(piece.PictureName)).Select(piece => Outline.Of(piece, eyes))];
        Top = MathF.Max(eyes.ToWorld(Vector2.Zero).Y, eyes.ToWorld(Screen.Size).Y);
        if (Tank is not null) HitPoints = Bar(world, Outline.Of(Tank, eyes), eyes);
        Eyes = eyes;
    }

    public Eyes Eyes { get; }

    public Seen? Tank { get; }

    public Seen? Tube { get; }

    public Seen? Foe { get; }

    public Seen? Shell { get; }

    public List<Outline> Boxes { get; }

    /// <summary>What stops a shell: the ground, islands, walls and steel.</summary>
    public List<Outline> Solids { get; }

    /// <summary>The top edge of the view, in the world.</summary>
    public float Top { get; }

    /// <summary>The parts of the bar over its own tank that are still green, and the parts that it is cut into.</summary>
    public (int Left, int Full)? HitPoints { get; }

    public Outline Of(Seen piece) => Outline.Of(piece, Eyes);

    /// <summary>
    /// The barrel, as drawn: the end of it that turns in the tank, and the way that it points. A sprite is drawn as one
    /// quad whose first edge runs along its picture.
    /// </summary>
    public (Vector2 Pivot, float Angle, float Length)? Aim()
    {
        if (Tube is not { Triangles: [var first, var second] } || Tank is null) return null;
        var (corner, along, far, up) = (World(first.A), World(first.B), World(first.C), World(second.C));
        var (back, front) = ((corner + up) / 2, (along + far) / 2);
        var hull = Of(Tank).Middle;
        if (Vector2.Distance(front, hull) < Vector2.Distance(back, hull)) (back, front) = (front, back);
        return (back, (front - back).Angle(), Vector2.Distance(back, front));

        Vector2 World(Vector2 onScreen) => Eyes.ToWorld(onScreen);
    }

    /// <summary>The bar is what is drawn just over the tank with green in it: its green share of its dark plate, and its notches.</summary>
    static (int, int)? Bar(List<Seen> world, Outline tank, Eyes eyes)
    {
        foreach (var piece in world)
        {
            var bar = Outline.Of(piece, eyes);
            if (MathF.Abs(bar.Box.Center.X - tank.Box.Center.X) > 0.3f || bar.Box.Bottom < tank.Box.Top - 0.2f || bar.Box.Bottom > tank.Box.Top + 1) continue;
            var green = bar.Parts.Where(part => Near(part.Colour, Palette.Green)).ToList();
            var plate = bar.Parts.Where(part => Near(part.Colour, Palette.FarInk)).ToList();
            if (plate.Count == 0) continue;
            var (left, right) = (plate.Min(Least), plate.Max(Most));
            var share = green.Count == 0 ? 0 : (green.Max(Most) - left) / (right - left);
            var thin = plate.Max(part => MathF.Max(part.A.Y, MathF.Max(part.B.Y, part.C.Y))) - plate.Min(part => MathF.Min(part.A.Y, MathF.Min(part.B.Y, part.C.Y)));
            var notches = bar.Parts.Count(part => Near(part.Colour, Palette.Ink) && Least(part) > left && Most(part) < right && Most(part) - Least(part) < thin) / 2;
            return ((int)MathF.Round(share * (notches + 1)), notches + 1);
        }
        return null;

        static float Least(Triangle part) => MathF.Min(part.A.X, MathF.Min(part.B.X, part.C.X));
        static float Most(Triangle part) => MathF.Max(part.A.X, MathF.Max(part.B.X, part.C.X));
    }

    static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.06f;
}
