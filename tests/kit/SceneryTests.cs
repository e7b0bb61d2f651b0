/*
 * Draws each stock scenery for several window shapes and camera places and measures the quads in
 * the draw list. One app and one Scenery serve all styles of a case: the style is swapped, one
 * frame is drawn, and Quads turns its vertices back into rectangles for the checks on gaps, strips
 * and overdraw.
 */
namespace Pellivane.Kit.Tests;

public class SceneryTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 5)]
    [InlineData(720, 1280, -731, 90, 8)]
    [InlineData(2400, 600, 4000, -300, 40)]
    public void Every_scenery_fills_the_screen_wherever_the_camera_goes_with_little_overdraw(
        int width, int height, float x, float y, float size)
    {
        var camera = new Camera();
        Scenery scenery = null!;
        using var app = TestApp.Bare(scene =>
        {
            scene.Child("Camera").Add(camera);
            scenery = scene.Scenery(Sceneries.Meadow);
        });
        app.App.Draws = true;
        app.Resize(width, height).Frames(1);
        (camera.Node.Position, camera.Size) = (new(x, y), size);

        foreach (var stock in typeof(Sceneries).GetFields())
        {
            scenery.Style = (SceneryStyle)stock.GetValue(null)!;
            var quads = Quads(app.Frames(1).App.DrawList);
            var screen = new Rect(default, Screen.Size);

            // Going up from the screen's bottom, a band raises the covered height only if it
            // starts at or below it. Bands 0 to 300 and 250 to 720 cover 720, while 0 to 300 and
            // 310 to 720 stay at 300 and fail.
            var covered = 0f;
            foreach (var (band, _) in quads.Where(quad => quad.Picture is null).OrderBy(quad => quad.Area.Bottom))
                if (band.Bottom <= covered) covered = MathF.Max(covered, band.Top);
            Assert.True(covered >= screen.Top, $"{stock.Name} leaves a gap at {covered}.");

            // The visible widths of one wide picture's copies must add up to the screen's width: a
            // gap makes the sum smaller, an overlap larger.
            foreach (var strip in quads.Where(quad => quad.Picture?.Size.X > 1000).GroupBy(quad => quad.Picture))
                Assert.Equal(screen.Width, strip.Sum(quad => quad.Area.Intersection(screen).Width), 0.5);

            var painted = quads.Select(quad => quad.Area.Intersection(screen)).Sum(area => area.Width * area.Height);
            Assert.InRange(painted / (screen.Width * screen.Height), 1, 2.4f);
        }
    }

    static List<(Rect Area, Picture? Picture)> Quads(DrawList list)
    {
        var quads = new List<(Rect, Picture?)>();
        foreach (var batch in list.Batches)
            for (var i = batch.FirstVertex; i < batch.FirstVertex + batch.VertexCount; i += 4)
            {
                // Vertices 0 and 2 of each four are opposite corners, and Min and Max put them in
                // order even if the quad is mirrored.
                var (a, b) = (list.Vertices[i].Position, list.Vertices[i + 2].Position);
                quads.Add((new(Vector2.Min(a, b), Vector2.Max(a, b)), batch.Picture));
            }
        return quads;
    }
}
