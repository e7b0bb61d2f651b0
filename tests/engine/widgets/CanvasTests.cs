/*
 * Checks where canvas widgets end up on screen and what they hand to the draw list. The layout
 * tests resize the window and compare ScreenBounds; the drawing tests turn Draws on, run one frame
 * and read the batches, vertices and indices it left. Screen coordinates grow upwards, so Bottom
 * is the smaller y.
 */
namespace Pellivane.Engine.Tests;

public class CanvasTests
{
    /// <summary>
    /// The expected zoom is the smaller of width / 1280 and free height / 720, with the two base
    /// sizes swapped in an upright window. 1024 by 768 gives 0.8 from its width, 2100 by 1080 gives
    /// 1.5 from its height, and a banner of a tenth leaves 648 / 720 = 0.9.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 1)]
    [InlineData(720, 1280, 0, 1)]
    [InlineData(1024, 768, 0, 0.8f)]
    [InlineData(2100, 1080, 0, 1.5f)]
    [InlineData(1280, 720, 0.1f, 0.9f)]
    public void A_corner_widget_keeps_its_margin_in_any_window_and_clear_of_a_banner(
        int width, int height, float banner, float zoom)
    {
        Widget corner = null!;
        using var app = TestApp.Bare(scene =>
            corner = scene.Canvas().Group("Hud").Add("Corner", new Widget()).Sized(100, 50).At(Anchor.BottomRight, -20, 10));
        Screen.Insets = (banner, 0);
        app.Resize(width, height);

        Assert.Equal(width - 20 * zoom, corner.ScreenBounds.Right, 0.01f);
        // The banner's share is taken from the whole window and the margin is zoomed: with 0.1 the
        // bottom edge is at 72 + 9 = 81.
        Assert.Equal(height * banner + 10 * zoom, corner.ScreenBounds.Bottom, 0.01f);
        Assert.Equal(100 * zoom, corner.ScreenBounds.Width, 0.01f);
        // The zoom must not leak into the widget's own position, which stays in canvas units.
        Assert.Equal(new(-20, 10), corner.Node.LocalPosition);
    }

    [Fact]
    public void An_anchored_widget_can_be_put_over_a_point_of_the_world()
    {
        Widget marker = null!;
        using var app = TestApp.Bare(scene =>
        {
            // The camera is off the origin and the window below is 1.5 times the base size, so a
            // conversion that forgot either one would miss.
            scene.Child("Camera", 3, 1).Add(new Camera());
            marker = scene.Canvas().Add("Marker", new Widget()).Sized(40, 40).At(Anchor.TopLeft);
        }).Resize(1920, 1080);

        marker.Node.Position = marker.Canvas!.FromWorld(new(5, 2));

        Assert.Equal(0, Vector2.Distance(Camera.Main!.ToScreen(new(5, 2)), marker.ScreenBounds.Center), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(5, 2), marker.Canvas.ToWorld(marker.Node.Position)), 0.01f);
    }

    [Fact]
    public void World_art_in_a_canvas_is_drawn_in_tree_order_and_is_faded_and_clipped_with_its_group()
    {
        // Listed from back to front, the order in which the batches are expected.
        Sprite[] art = [Square("back"), Square("body"), Square("hat"), Square("front")];
        using var app = TestApp.Bare(scene =>
        {
            var group = scene.Canvas().Add("Group", new Widget { Clips = true }).Sized(60, 60);
            group.Node.Alpha = 0.5f;
            group.Add("Back", new Image(art[0])).Sized(100, 100);
            var stage = group.Stage(0, 0);
            // Hat is added before Body but has the higher order, so it is drawn over it. The
            // orders count only within the stage: 9 does not lift Hat over Front, nor does -9 sink
            // Body under Back.
            stage.Child("Hat").Show(art[2], order: 9);
            stage.Child("Body").Show(art[1], order: -9);
            group.Add("Front", new Image(art[3])).Sized(100, 100);
        });
        app.App.Draws = true;
        app.Frames(1);

        var batches = app.App.DrawList.Batches.ToArray();
        Assert.Equal(art, batches.Select(batch => batch.Picture));
        // The group is 60 square around (640, 360), hence a clip from (610, 330), though Back and
        // Front are 100 wide.
        Assert.All(batches, batch => Assert.Equal(new Rect(610, 330, 60, 60), batch.Clip));
        Assert.All(app.App.DrawList.Vertices.ToArray(), vertex => Assert.Equal(0.5f, vertex.Color.A));
    }

    [Theory]
    [InlineData(FillShape.FromLeft, 0.3f)]
    [InlineData(FillShape.Radial, 0.125f)]
    [InlineData(FillShape.Radial, 0.75f)]
    public void A_partly_filled_image_covers_that_share_of_its_area(FillShape shape, float fill)
    {
        using var app = TestApp.Bare(scene =>
            scene.Canvas().Add("Meter", new Image(Square("meter")) { FillShape = shape, Fill = fill }).Sized(100, 100));
        app.App.Draws = true;
        app.Frames(1);

        var points = app.App.DrawList.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        // Each dot product with a perpendicular is twice a triangle's area. The absolute value
        // makes the winding irrelevant, and the sum is halved below: a radial fill of 0.125 must
        // give 1250 of 10000.
        var area = app.App.DrawList.Indices.ToArray().Chunk(3)
            .Sum(at => MathF.Abs(Vector2.Dot((points[at[1]] - points[at[0]]).Perpendicular(), points[at[2]] - points[at[0]])));
        Assert.Equal(fill * 100 * 100, area / 2, 1f);
    }

    [Fact]
    public void A_label_without_a_size_sits_inside_its_corner_and_one_with_a_size_shrinks_to_it()
    {
        Label free = null!, boxed = null!;
        using var app = TestApp.Bare(scene =>
        {
            var ui = scene.Canvas();
            free = ui.Add("Free", new Label("A title")).At(Anchor.TopLeft, 40, -20);
            boxed = ui.Add("Boxed", new Label("1234567890")).Sized(100, 40);
        });

        // TextBounds is measured from the widget's centre, so it is moved there first. The top is
        // then 720 - 20 = 700.
        var letters = free.TextBounds.Moved(free.ScreenBounds.Center);
        Assert.Equal(40, letters.Left, 0.01f);
        Assert.Equal(700, letters.Top, 0.01f);
        // The lower bound matters too: the text must shrink to fit the 100 units, but no further
        // than it needs.
        Assert.InRange(boxed.TextBounds.Width, 90, 100.2f);
    }

    static Sprite Square(string name) => Sprite.FromSvg($"tests/square {name}", """<svg width="100" height="100"/>""");
}
