/*
 * Checks when a button reports down, up and click, for the pointer, for its key and for both at
 * once. The constructor puts one button, Play, on a canvas and gives it the space key; Listened
 * writes its events into heard, whose order the tests compare. Input is queued on the app and
 * takes effect as frames are run.
 */
namespace Pellivane.Engine.Tests;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Play is 200 by 80 around Middle, so it spans 540 to 740 across and 320 to 400 up; Aside lies
    /// clear of it.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360), Aside = new(100, 100);

    readonly List<string> heard = [];
    readonly TestApp app;
    Canvas ui = null!;
    Button play = null!;

    public ButtonTests() => app = TestApp.Bare(scene => play = Listened(ui = scene.Canvas(), "Play").Keyed(Key.Space));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_press_shorter_than_a_frame_clicks_while_time_stands_still_and_components_see_it_too()
    {
        var seen = 0;
        Time.Scale = 0;
        // Counts the frames in which the press is visible, so 1 means that it was neither missed
        // nor seen twice.
        app.FrameEnded += () => seen += Input.PointerDown ? 1 : 0;
        app.Click("Play");

        Assert.Equal(["Play down", "Play up", "Play click"], heard);
        Assert.Equal(1, seen);
        Assert.True(play.IsSelected);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("hidden")]
    [InlineData("greyed")]
    [InlineData("covered")]
    [InlineData("held")]
    public void An_interrupted_press_is_released_once_and_is_no_click(string how)
    {
        app.Press(Middle).Frames(1);
        if (how == "slides off") app.MoveTo(Aside);
        if (how == "hidden") play.Hide();
        if (how == "greyed") play.Interactable = false;
        if (how == "covered") ui.Add("Cover", new Blocker());
        if (how == "held") World.Hold(World.Add(new Node("Ad")));
        // The frame before the release lets the button notice the interruption. The real release
        // must then add no second "up".
        app.Frames(1).Release().Frames(2);

        Assert.Equal(["Play down", "Play up"], heard);
    }

    [Fact]
    public void A_key_holds_a_button_down_until_both_it_and_the_pointer_let_go()
    {
        app.Press(Key.Space).Frames(1).Press(Middle).Frames(1).Release(Key.Space).Frames(1);
        Assert.True(play.IsDown);

        app.MoveTo(Aside).Release().Frames(2);
        // The key's click comes before "up", while a pointer's comes after it. The pointer let go
        // outside the button, so it adds no click of its own.
        Assert.Equal(["Play down", "Play click", "Play up"], heard);
    }

    [Fact]
    public void A_key_that_closes_a_panel_does_not_press_what_was_behind_it()
    {
        var panel = ui.Add("Panel", new Blocker());
        // Close and Play share the space key. The first hit hides the panel and must stop there;
        // only the second, with the panel gone, reaches Play.
        Listened(panel, "Close").Keyed(Key.Space).At(300, 0).Clicked += panel.Hide;

        app.Hit(Key.Space);
        Assert.Equal(["Close down", "Close click", "Close up"], heard);
        app.Hit(Key.Space);
        Assert.Contains("Play click", heard);
    }

    [Fact]
    public void The_pointer_goes_to_the_canvas_that_is_drawn_in_front()
    {
        var other = World.Add(new Node("Other")).Canvas();
        Listened(other, "Later");
        Assert.Equal("Later", Assert.Single(app.Frames(1).Buttons).Name);

        // Hiding and showing a canvas does not bring it to the front; only Order, changed below,
        // does.
        ui.Hide();
        ui.Show();
        Assert.Equal("Later", Assert.Single(app.Frames(1).Buttons).Name);

        other.Order = -1;
        Assert.Equal("Play", Assert.Single(app.Frames(1).Buttons).Name);
    }

    [Fact]
    public void A_click_by_name_says_why_it_cannot_be_made()
    {
        Assert.Contains("is not there", Assert.Throws<PlaytestException>(() => app.Click("Quit")).Message);
        ui.Add("Curtain", new Blocker());
        Assert.Contains("covered by \"Canvas/Curtain\"", Assert.Throws<PlaytestException>(() => app.Click("Play")).Message);
    }

    [Fact]
    public void A_button_scaled_to_nothing_takes_no_press()
    {
        // The default scale is zero, which has no inverse for mapping a point into the button. The
        // tap is far from it and must still hit nothing.
        play.Node.Scale = default;
        app.Tap(Aside);
        Assert.Empty(heard);
    }

    Button Listened(Widget parent, string name)
    {
        var button = parent.Add(name, new Button()).Sized(200, 80);
        button.Pressed += () => heard.Add($"{name} down");
        button.Released += () => heard.Add($"{name} up");
        button.Clicked += () => heard.Add($"{name} click");
        return button;
    }
}
