namespace Pellivane.Engine.Tests;

public class CameraTests
{
    static readonly Sprite Block = Sprite.FromSvg("tests/camera-block", "<svg width='10' height='10'><rect width='10' height='10' fill='#fff'/></svg>");

    [Fact]
    public void A_viewport_holds_the_world_within_its_part_of_the_screen_while_a_canvas_covers_all_of_it()
    {
        Node? block = null;
        Widget? corner = null;
        using var app = TestApp.Bare(scene =>
        {
            scene.Child("Camera").Add(new Camera { Size = 2, Viewport = new Rect(0, 100, 1280, 520) });
            block = scene.Child("Block", 0, 2);
            block.Add(new SpriteView(Block) { Size = new(1, 1) });
            corner = scene.Canvas().Add("Corner", new Image(Block)).Sized(100, 100).At(Anchor.TopLeft);
        }).Resize(1280, 720).Frames(1);

        // The middle of the view is drawn in the middle of the viewport, which its height fills.
        var camera = Camera.Main!;
        Assert.Equal(130, camera.Zoom, 0.01f);
        Assert.Equal(0, Vector2.Distance(new(640, 360), camera.ToScreen(Vector2.Zero)), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(1, 1), camera.ToWorld(camera.ToScreen(new(1, 1)))), 0.01f);
        Assert.Equal(4, camera.View.Height, 0.01f);

        // The block reaches above the viewport, and is seen only up to its edge; the canvas is seen up to the screen's top.
        var eyes = app.Look();
        var seen = eyes.Of(block!).Single();
        Assert.Equal(360 + 2.5f * 130, seen.OnScreen.Top, 0.01f);
        Assert.Equal(620, seen.Shown.Top, 0.01f);
        Assert.Equal(720, eyes.ShownOf(corner!.Node)!.Value.Top, 0.01f);
    }
}
