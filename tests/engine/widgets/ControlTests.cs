/*
 * Plays the joystick, slider and text field through simulated pointer and keys, and compares what
 * they report. Each test builds one control on a bare canvas, centred on (640, 360), and runs a
 * frame after input so that the control can react before it is read.
 */
namespace Pellivane.Engine.Tests;

public class ControlTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    public void The_joystick_drives_the_axes_until_it_is_hidden(bool floating, float push)
    {
        Joystick stick = null!;
        using var app = TestApp.Bare(scene =>
            stick = scene.Canvas().Add("Stick", new Joystick { Floating = floating }).Sized(300, 300));
        // The press is 100 right of the centre and the drag adds 30. A fixed stick measures from
        // its centre, so 130 is past its radius of 60 and gives 1; a floating one measures from
        // the press, so 30 / 60 gives 0.5.
        app.Press(new Vector2(740, 360)).Frames(1).MoveTo(new(770, 360)).Frames(1);
        Assert.Equal(new(push, 0), Input.Axis);

        stick.Hide();
        Assert.Equal(default, Input.Axis);
    }

    [Fact]
    public void The_arrows_and_WASD_lean_the_joystick_as_a_press_on_it_would()
    {
        Joystick stick = null!;
        using var app = TestApp.Bare(scene => stick = scene.Canvas().Add("Stick", new Joystick()).Sized(300, 300));
        app.Press(Key.D).Press(Key.Up).Frames(1);
        // The axes are not shortened on a diagonal, but the knob is: it stays on the circle.
        Assert.Equal(new(1, 1), Input.Axis);
        Assert.Equal(stick.Radius, stick.Knob.Node.LocalPosition.Length(), 0.01f);

        // Left cancels the D that is still held, and Up keeps its effect.
        app.Press(Key.Left).Frames(1);
        Assert.Equal(new(0, 1), Input.Axis);

        app.Press(new Vector2(640, 360)).Frames(1).MoveTo(new(610, 360)).Frames(1);
        // The pointer adds -30 / 60 to the cancelled keys, and Up still supplies the 1.
        Assert.Equal(new(-0.5f, 1), Input.Axis);

        app.Release().Release(Key.D).Release(Key.Up).Release(Key.Left).Frames(1);
        Assert.Equal(default, Input.Axis);
        Assert.Equal(default, stick.Knob.Node.LocalPosition);
    }

    [Fact]
    public void A_slider_follows_a_drag_to_its_end_and_reports_only_the_players_moves()
    {
        Slider slider = null!;
        List<float> heard = [];
        using var app = TestApp.Bare(scene =>
            slider = scene.Canvas().Add("Volume", new Slider { Blocks = true, Max = 10 }).Sized(200, 40));
        slider.Changed += heard.Add;
        // A value set by code is clamped to the range and is not reported, so heard starts with
        // the press in the middle, 5.
        slider.Value = -3;
        Assert.Equal(0, slider.Value);

        app.Drag(new(640, 360), new(1200, 100));
        Assert.Equal([5, 10], heard);
    }

    [Fact]
    public void Typing_reaches_a_clicked_field_and_neither_presses_buttons_nor_makes_markup()
    {
        TextInput name = null!;
        List<string> heard = [];
        using var app = TestApp.Bare(scene =>
        {
            var ui = scene.Canvas();
            name = ui.Add("Name", new TextInput { MaxLength = 5 }).Sized(200, 40);
            name.Submitted += heard.Add;
            ui.Add("Play", new Button()).Sized(50, 50).At(0, 200).Keyed(Key.Enter).Clicked += () => heard.Add("play");
        });

        // "lost" is typed before the field has focus and goes nowhere. The brackets are dropped,
        // "Annabel" is cut to five letters, "Annab", and Backspace leaves "Anna". Enter then
        // submits without clicking Play, which has the same key.
        app.Type("lost").Frames(1).Tap(new(640, 360)).Type("<Ann>abel").Frames(1).Hit(Key.Backspace).Hit(Key.Enter);

        Assert.Equal(["Anna"], heard);
        Assert.False(name.HasFocus);
    }
}
