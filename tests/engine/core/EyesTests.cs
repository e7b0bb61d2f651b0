/*
 * Checks what app.Look() reports against small scenes whose drawn bounds can be worked out by
 * hand. Each scene is built inside TestApp.Bare with its own camera and run for one frame, because
 * a look reads what a frame has drawn. The results are compared in world units, within 0.02.
 */
namespace Pellivane.Engine.Tests;

/// <summary>A pilot's eyes see what the frame drew, where it drew it, and nothing that it did not draw.</summary>
public class EyesTests
{
    /// <summary>
    /// Body and wheel share this white picture, so only the tint can make one of them look red.
    /// </summary>
    static readonly Sprite Block = Sprite.FromSvg("tests/eyes-block", "<svg width='10' height='10'><rect width='10' height='10' fill='#fff'/></svg>");

    [Fact]
    public void A_piece_is_seen_where_it_is_drawn_in_its_colour_and_a_hidden_one_not_at_all()
    {
        Node? red = null, hidden = null, parent = null;
        using var app = TestApp.Bare(scene =>
        {
            scene.Child("Camera").Add(new Camera { Size = 3.6f });
            parent = scene.Child("Cart", 2, 1);
            red = parent.Child("Body", 1, 0);
            red.Add(new SpriteView(Block) { Size = new(2, 1), Tint = Color.Hex(0xe02020) });
            parent.Child("Wheel", -1, -0.5f).Add(new SpriteView(Block) { Size = new(0.5f, 0.5f) });
            hidden = scene.Child("Ghost", 0, 0);
            hidden.Add(new SpriteView(Block) { Size = new(1, 1) });
            hidden.Active = false;
        }).Frames(1);

        var eyes = app.Look();

        // The cart at (2, 1) puts the body at (3, 1), and its size of 2 by 1 reaches 1 and 0.5 to
        // either side.
        AssertNear(new(new(2, 0.5f), new(4, 1.5f)), eyes.InWorld(red!)!.Value);
        // A parent is seen as the box around its children: the wheel at (1, 0.5) sets the lower
        // left corner, the body the upper right.
        AssertNear(new(new(0.75f, 0.25f), new(4, 1.5f)), eyes.InWorld(parent!)!.Value);
        Assert.True(eyes.Of(red!).Single().LooksRed);
        Assert.False(eyes.Of(parent!).Last().LooksRed);
        Assert.Equal("tests/eyes-block", eyes.Of(red!).Single().PictureName);
        Assert.False(eyes.Shows(hidden!));
        Assert.Null(eyes.InWorld(hidden!));

        // The next frame is looked at afresh: what moved is seen where it went.
        red!.Position += new Vector2(0, 1);
        app.Frames(1);
        // A new look is taken after the frame. One unit up turns the heights 0.5 to 1.5 into 1.5
        // to 2.5.
        AssertNear(new(new(2, 1.5f), new(4, 2.5f)), app.Look().InWorld(red)!.Value);
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 1.25f)]
    [InlineData(2.5f, 1.5f)]
    [InlineData(9f, null)]
    public void The_top_of_a_stepped_and_sloped_ground_is_read_where_it_is_drawn(float x, float? top)
    {
        Node? node = null;
        using var app = TestApp.Bare(scene =>
        {
            scene.Child("Camera").Add(new Camera { Size = 5 });
            node = scene.Child("Ground", 0, -1);
            // The node stands at y = -1, so the tops are drawn one lower than the points say: 0
            // left of the step at x = 1, then a slope from 1 to 1.5, then level at 1.5. Halfway up
            // the slope, at x = 1.5, that gives 1.25.
            node.Add(new ShapeView { Points = [new(-4, -3), new(4, -3), new(4, 2.5f), new(2, 2.5f), new(1, 2), new(1, 1), new(-4, 1)], Fill = Color.White });
        }).Frames(1);

        var eyes = app.Look();
        var seen = eyes.TopAt(eyes.Of(node!).Single(), x);
        // Null is wanted where there is no ground, as at x = 9, and a null where a height is
        // wanted fails as well.
        Assert.True(top is null ? seen is null : seen is { } y && MathF.Abs(y - top.Value) < 0.02f, $"At {x} wanted {top}, saw {seen}.");
    }

    static void AssertNear(Rect wanted, Rect seen)
    {
        Assert.True(Vector2.Distance(wanted.Min, seen.Min) < 0.02f && Vector2.Distance(wanted.Max, seen.Max) < 0.02f, $"Wanted {wanted}, saw {seen}.");
    }
}
