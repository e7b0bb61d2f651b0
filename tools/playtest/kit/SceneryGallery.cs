/*
 * Photographs each stock scenery in an app of its own, then all ground styles together as labelled
 * slabs in one more. Stock finds the styles by reflection, so a newly added one joins the pictures
 * by itself.
 */
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>The kit's stock of sceneries and grounds, for choosing from.</summary>
public sealed class SceneryGallery : Subject
{
    public override string Name => "scenery";

    public override void TakeShots(Album album)
    {
        foreach (var (name, style) in Stock<SceneryStyle>(typeof(Sceneries)))
            Take(album, name, scene => scene.Scenery(style, groundY: -3));

        Take(album, "grounds", scene =>
        {
            scene.Scenery(Sceneries.Mint, groundY: -3);
            foreach (var (i, (name, style)) in Stock<GroundStyle>(typeof(GroundStyle)).Index())
            {
                // Five to a row, 3.4 apart: the seventh (i = 6) lands at -3.4, -0.2.
                var slab = scene.Child(name, i % 5 * 3.4f - 6.8f, 2.9f - i / 5 * 3.1f);
                slab.Slab(style, 3, 2.1f);
                slab.Child("Name", 0, 1.45f).Add(new TextView(name) { Color = Palette.Ink });
            }
        });
    }

    /// <summary>
    /// Every public field of the holder must be static and hold a T, or the read or the cast
    /// throws.
    /// </summary>
    static IEnumerable<(string Name, T Style)> Stock<T>(Type holder) =>
        holder.GetFields().Select(field => (field.Name.ToLowerInvariant(), (T)field.GetValue(null)!));

    static void Take(Album album, string name, Action<Node> build)
    {
        // Asked first, so that no app is started for a picture that nobody wants.
        if (!album.Wants(name)) return;
        using var app = TestApp.Bare(scene =>
        {
            scene.Child("Camera").Add(new Camera());
            build(scene);
        });
        album.Take(app, name);
    }
}
