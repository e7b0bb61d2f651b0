using Pellivane.Kit;

namespace Yaskurra.Tests;

/// <summary>What a player new to the game meets on the menu, pressed and looked at as that player would.</summary>
public class NewPlayerTests
{
    static TestApp Menu()
    {
        var app = TestApp.Start().Enter(Game.Ragdoll).Seconds(0.8f);
        return app.Offers("Close") ? app.Click("DAY 1").Seconds(0.3f).Click("Close").Seconds(0.4f) : app;
    }

    [Theory]
    [InlineData("   ", false, null)]
    [InlineData("   ", true, null)]
    [InlineData("  Ann ", false, "Ann")]
    public void A_name_is_kept_without_the_spaces_round_it_and_spaces_alone_are_no_name(string typed, bool byEnter, string? kept)
    {
        using var app = Menu();
        var before = Prefs.GetString(PrefKeys.UserName);
        app.Click("Profile").Seconds(0.4f).Click("Change name").TypeIn(typed);
        if (byEnter) app.Hit(Key.Enter);
        else app.Click("Rename");
        app.Seconds(0.3f);
        var stillAsked = World.Find<TextInput>()?.IsRunning == true;
        Assert.Equal((kept ?? before, kept is null), (Prefs.GetString(PrefKeys.UserName), stillAsked));
    }

    [Fact]
    public void The_wheel_stops_with_its_pointer_well_inside_a_segment()
    {
        const int Spins = 30, Segments = 8;
        const float Segment = 360f / Segments, Clear = Segment * 0.15f;
        using var app = Menu().Click("WHEEL").Seconds(0.5f);
        var disc = World.Find<PrizeWheel>()!.Disc;
        for (var spin = 0; spin < Spins; spin++)
        {
            app.Click("SPIN");
            if (spin > 0) app.WatchAd();
            app.Seconds(5.5f);
            var fromLine = Maths.Repeat(disc.LocalRotation + Segment / 2, Segment);
            Assert.InRange(fromLine, Clear, Segment - Clear);
        }
    }

    /// <summary>
    /// A slow machine draws fewer frames; the crash under the title must freeze in the same place on all, with the rider
    /// drawn whole on the screen and over nothing that the menu draws: the title, the name plate, the tiles or PLAY.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(20)]
    [InlineData(10)]
    public void The_intro_rider_freezes_whole_and_clear_of_the_menu_at_any_frame_rate(int framesASecond)
    {
        using var app = Menu().GoHome().Enter(Game.Ragdoll);
        for (var frame = 0; frame < 6 * framesASecond; frame++) app.Frame(1f / framesASecond);
        var (rider, camera) = (World.Find<PlayerMovement>()!.figure, Camera.Main!);
        var plate = World.FindAll<Button>().Single(button => button.Node.Name == "Profile").ScreenBounds;
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var seen = camera.ToScreen(rider[bone].Position);
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(seen) && seen.Y < plate.Bottom, $"The {bone} is at {seen}.");
        }

        var look = app.Look();
        var drawn = look.OnScreen(rider.Node)!.Value;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), $"The rider is drawn at {drawn}.");
        // A widget may draw all its plates in one piece, so each of its triangles is judged, by the box round it.
        var hidden = World.FindAll<Canvas>().SelectMany(canvas => look.Of(canvas.Node))
            .Where(piece => piece.Triangles.Any(shape => Box(shape).Overlaps(drawn))).Select(piece => piece.Node.ToString());
        Assert.Empty(hidden);
    }

    static Rect Box(Triangle shape) => new(Vector2.Min(shape.A, Vector2.Min(shape.B, shape.C)), Vector2.Max(shape.A, Vector2.Max(shape.B, shape.C)));

    [Theory]
    [InlineData("RANKS", "Close")]
    [InlineData("WHEEL", "SPIN")]
    [InlineData("REWARDS", "CLAIM")]
    public void The_word_under_a_menu_icon_opens_what_the_icon_does(string word, string opened)
    {
        using var app = Menu();
        var label = World.FindAll<Label>().Single(label => label.IsRunning && label.Text == word && label.Node.Parent!.Name == "Tile");
        app.Tap(label.ScreenBounds.Center).Seconds(0.6f);
        Assert.True(app.Offers(opened));
    }
}
