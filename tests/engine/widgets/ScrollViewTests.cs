/*
 * Checks how a scroll view tells a click from a drag, and where it comes to rest after a drag, a
 * flick or a turn of the wheel. Start fills a 300-unit view with twelve buttons of 100, so three
 * show at a time and Middle falls on Item 1. Item records clicks in the list that the tests
 * compare.
 */
namespace Pellivane.Engine.Tests;

public class ScrollViewTests
{
    static readonly Vector2 Middle = new(640, 360);

    readonly List<int> clicked = [];
    ScrollView view = null!;

    [Fact]
    public void A_drag_scrolls_without_clicking_but_a_shaky_click_still_clicks()
    {
        using var app = Start(new ScrollView());
        // Moving by 5 still counts as a click, while the 120 below scrolls and adds none.
        app.Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal([1], clicked);

        app.Drag(Middle, Middle + new Vector2(0, 120)).Seconds(1);
        Assert.Equal([1], clicked);
        Assert.Equal(120, view.Offset, 8f);
    }

    [Fact]
    public void A_flick_glides_on_and_a_pull_past_the_end_springs_back()
    {
        using var app = Start(new ScrollView());
        app.Drag(Middle, Middle - new Vector2(0, 200));
        // Read straight after the drag, while the content is still pulled past its start; a second
        // later it must be back at exactly 0.
        Assert.True(view.Offset < 0);
        app.Seconds(1);
        Assert.Equal(0, view.Offset);

        Flick(app, new(0, 20));
        // The finger itself travels only 4 * 20 = 80, so reaching 200 needs the glide.
        Assert.InRange(view.Offset, 200, view.MaxOffset);
    }

    [Fact]
    public void Pages_snap_back_from_a_slow_nudge_and_turn_by_a_flick_or_the_wheel()
    {
        using var app = Start(new ScrollView { Horizontal = true, PageLength = 300 });
        // This drag covers 80, as much as the flick below, so what turns the page is the speed and
        // not the distance.
        app.Drag(Middle, Middle - new Vector2(80, 0)).Seconds(1);
        Assert.Equal(0, view.Offset);

        Flick(app, new(-20, 0));
        Assert.Equal((1, 300), (view.Page, view.Offset));

        app.Wheel(-1).Seconds(1);
        Assert.Equal((2, 600), (view.Page, view.Offset));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 300)]
    public void Buttons_out_of_view_cannot_be_reached_until_they_are_scrolled_to(bool horizontal, float page)
    {
        using var app = Start(new ScrollView { Horizontal = horizontal, PageLength = page });
        Assert.Equal(["Item 0", "Item 1", "Item 2"], app.Buttons.Select(button => button.Name));

        // Clicking by name has to scroll the button into view first: to the far end for Item 11,
        // then back for Item 4.
        app.Click("Item 11").Click("Item 4");
        Assert.Equal([11, 4], clicked);
    }

    static void Flick(TestApp app, Vector2 step)
    {
        app.Press(Middle).Frames(1);
        // One step per frame gives the view a steady speed to carry on from when the pointer lets
        // go.
        for (var i = 1; i <= 4; i++) app.MoveTo(Middle + step * i).Frames(1);
        app.Release().Seconds(2);
    }

    TestApp Start(ScrollView made) => TestApp.Bare(scene =>
    {
        // The view is stored before the grid is filled, because Item adds each button to it.
        view = scene.Canvas().Add("List", made).Sized(300, 300);
        view.Length = 1200;
        view.Content.Grid(view.Horizontal ? 12 : 1, 0, Enumerable.Range(0, 12).Select(Item));
    }).Frames(1);

    Button Item(int index)
    {
        var button = view.Add($"Item {index}", new Button()).Sized(100, 100);
        button.Clicked += () => clicked.Add(index);
        return button;
    }
}
