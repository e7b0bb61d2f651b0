/*
 * Renders small scenes and checks single pixels of the picture, or counts what the renderer holds
 * and allocates. Scene puts a camera over dark blue, so a spot that the art leaves open shows
 * 0x000080, and AssertColor compares with a little slack. Camera.Main and Screen are static, so
 * tests change them once their app is open and then render again.
 */
using Pellivane.Kit;
using SkiaSharp;

namespace Pellivane.Desktop.Tests;

public class RendererTests
{
    static Sprite Square(string fill) =>
        Sprite.FromSvg($"tests/{fill}", $"<svg width='37' height='37'><rect width='37' height='37' fill='{fill}'/></svg>");

    /// <summary>At 1280x720 a world unit is 100 pixels, and the origin is at (640, 360).</summary>
    static TestApp Scene(Action<Node> build) => TestApp.Bare(scene =>
    {
        // Size is half the height of the view in units: 720 / (2 * 3.6) = 100 pixels a unit.
        scene.Child("Camera").Add(new Camera { Size = 3.6f, Background = Color.Hex(0x000080) });
        build(scene);
    }).Frames(1);

    static void AssertColor(int rgb, SKColor seen)
    {
        // The top byte is the alpha, which is 0 here, so only red, green and blue are compared.
        var wanted = new SKColor((uint)rgb);
        var error = Math.Abs(wanted.Red - seen.Red) + Math.Abs(wanted.Green - seen.Green) + Math.Abs(wanted.Blue - seen.Blue);
        Assert.True(error <= 6, $"Wanted #{rgb:x6}, saw {seen}.");
    }

    /// <summary>
    /// Half-clear red over the blue gives 0.5 * 255 = 0x80 red and 0.5 * 128 = 0x40 blue. Glow adds
    /// to what is behind it, so red on 0x000080 becomes 0xff0080. Grey counts red at about 0.3, and
    /// 0.3 * 255 is near 0x4c.
    /// </summary>
    [Fact]
    public void Each_finish_and_a_faded_tint_give_their_own_colour()
    {
        (Finish Finish, Color Tint, int Seen)[] cases =
        [
            (Finish.Plain, Color.White, 0xff0000),
            (Finish.Plain, Color.White.WithAlpha(0.5f), 0x800040),
            (Finish.Grey, Color.White, 0x4c4c4c),
            (Finish.Silhouette, Color.Hex(0x00ff00), 0x00ff00),
            (Finish.Glow, Color.White, 0xff0080),
        ];
        using var app = Scene(scene =>
        {
            foreach (var (i, (finish, tint, _)) in cases.Index())
                scene.Child("Square", i * 2.5f - 5, 1)
                    .Add(new SpriteView(Square("#f00")) { Finish = finish, Tint = tint, Size = new(2.2f) });
        });

        using var picture = app.Render().Read();
        // Square i is centred at x = 2.5i - 5, which is pixel 140 + 250i, and y = 1 is 100 pixels
        // above the middle, row 260.
        foreach (var (i, (_, _, seen)) in cases.Index()) AssertColor(seen, picture.GetPixel(140 + i * 250, 260));
        AssertColor(0x000080, picture.GetPixel(140, 460));
    }

    [Fact]
    public void Tiles_meet_without_seams_at_any_zoom()
    {
        using var app = Scene(scene =>
        {
            scene.Child("Neighbour").Show(Square("#f00"));
            // The uneven offset keeps tile edges off whole pixels. At the widest zoom, 9.3, the
            // view is about 33 units across, so 40 still covers it.
            scene.Child("Tiles", 0.123f, 0.456f).Add(new SpriteView(Square("#0f0")) { Size = new(40), Tiled = true });
        });

        foreach (var size in new[] { 3.6f, 2.71f, 9.3f })
        {
            Camera.Main!.Size = size;
            using var picture = app.Render().Read();
            // The diagonal crosses both upright and level tile edges.
            for (var i = 0; i < 720; i++) AssertColor(0x00ff00, picture.GetPixel(i, i));
        }
    }

    [Fact]
    public void Art_is_painted_again_when_it_is_seen_much_larger()
    {
        var halves = Sprite.FromSvg("tests/halves", "<svg width='20' height='20'><path d='M0 0h10v20H0' fill='#fff'/></svg>");
        using var app = Scene(scene => scene.Child("Halves").Show(halves));
        app.Render();

        // This makes 3000 pixels a unit, 30 times the first render. The old texture, merely
        // stretched, would smear the edge at x = 640 over both pixels checked below.
        Camera.Main!.Size = 0.12f;
        using var picture = app.Render().Read();
        AssertColor(0xffffff, picture.GetPixel(637, 360));
        AssertColor(0x000080, picture.GetPixel(642, 360));
    }

    [Fact]
    public void An_upright_scene_stays_inside_its_part_of_a_wide_window()
    {
        using var app = Scene(scene => scene.Child("Wall").Add(new SpriteView(Square("#fff")) { Size = new(30) }));
        Screen.Orientation = ScreenOrientation.Portrait;

        using var picture = app.Render().Read();
        var (left, right) = ((int)Screen.Corner.X, (int)(Screen.Corner.X + Screen.Size.X) - 1);
        Assert.All([left, right], x => AssertColor(0xffffff, picture.GetPixel(x, 5)));
        // Beside the scene's part neither the wall's white, 255, nor the camera's blue, 128, may
        // show.
        Assert.All([0, left - 1, right + 1, 1279], x => Assert.InRange(picture.GetPixel(x, 5).Blue, 10, 70));
    }

    [Fact]
    public void Art_whose_texture_was_freed_comes_back()
    {
        using var app = Scene(scene => scene.Child("Square").Show(Square("#f00")));
        Screen.WindowSize = new(320, 180);
        var square = World.Find("Square")!;
        app.Render();
        // Unseen through 1000 renders, the square no longer needs its texture, so the renderer has
        // time to free it.
        square.Alpha = 0;
        for (var i = 0; i < 1000; i++) app.Render();

        square.Alpha = 1;
        using var picture = app.Render().Read();
        AssertColor(0xff0000, picture.GetPixel(160, 90));
    }

    [Fact]
    public void Trips_to_the_games_leave_none_of_their_art_behind()
    {
        using var app = TestApp.Start();
        var hub = app.Render().Held;
        var afterRounds = new List<(int Textures, int Drawings)>();
        for (var round = 0; round < 2; round++)
        {
            foreach (var info in GameInfo.All)
            {
                app.Enter(info.Game).Render();
                app.GoHome().Render();
            }
            afterRounds.Add(app.Render().Held);
        }

        // Back on the hub only its own textures are left. A sprite's drawing is read once, so the second round reads none.
        Assert.All(afterRounds, held => Assert.Equal(hub.Textures, held.Textures));
        Assert.Equal(afterRounds[0].Drawings, afterRounds[1].Drawings);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var app = Scene(scene =>
        {
            scene.Child("Square").Show(Square("#f00"));
            scene.Child("Sign").Add(new TextView("Level 12") { Outline = 0.04f });
        });
        // The first renders may allocate while things are set up; only the later ones are
        // measured.
        for (var i = 0; i < 3; i++) app.Render();

        // The count is for this thread alone, so work on other threads cannot upset the exact
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) app.Render();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
