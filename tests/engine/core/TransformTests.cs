/*
 * Covers three separate pieces of the engine: the arithmetic of nested nodes, the fitting of the
 * screen into a window, and the error messages of the data file reader. The expected values are
 * worked out by hand and stand in the test data or next to the checks. The cases do not share any
 * state beyond what TestApp.Bare sets up anew.
 */
namespace Pellivane.Engine.Tests;

public class TransformTests
{
    [Theory]
    [InlineData(-2, false)]
    [InlineData(2, true)]
    public void A_negative_scale_and_a_half_turn_both_mirror_and_reparenting_keeps_the_place(float scaleX, bool turned)
    {
        using var app = TestApp.Bare();
        var parent = World.Add(new("Parent") { LocalPosition = new(10, 0), Scale = new(scaleX, 2), Turned = turned });
        var child = parent.Child("Child", 1, 1);
        // Both cases mirror x and leave y alone: 10 - 2 * 1 = 8 and 2 * 1 = 2.
        AssertNear(new(8, 2), child.Position);
        AssertNear(new(-1, 0), child.Right);

        parent.LocalRotation = 30;
        var arrow = World.Add(new("Arrow") { LocalPosition = new(3, 4), LocalRotation = 70, LocalZ = 5 });
        // The new parent is mirrored, scaled and turned by 30 degrees, so the arrow's local values
        // must change for its place, direction and depth in the world to stay as they were.
        arrow.SetParent(child);
        AssertNear(new(3, 4), arrow.Position);
        AssertNear(Maths.Direction(70), arrow.Right);
        Assert.Equal(5, arrow.Z);

        arrow.Rotation = -20;
        arrow.SetParent(null);
        // Without a parent local and world values are the same, so this reads back the world
        // rotation set under the mirrored parent.
        Assert.Equal(-20, arrow.LocalRotation, 0.001f);
        AssertNear(Vector2.One, arrow.Scale);
    }

    [Theory]
    [InlineData(1280, 720, ScreenOrientation.Automatic, 1280, 720)]
    [InlineData(1280, 720, ScreenOrientation.Portrait, 405, 720)]
    [InlineData(720, 1280, ScreenOrientation.Landscape, 720, 405)]
    [InlineData(800, 800, ScreenOrientation.Automatic, 600, 800)]
    public void The_screen_is_fitted_into_the_window(int width, int height, ScreenOrientation asked, int fitWidth, int fitHeight)
    {
        using var app = TestApp.Bare().Resize(width, height);
        Screen.Orientation = asked;
        // A side that does not fit is cut down: portrait in 1280 by 720 keeps the height and takes
        // 720 * 9 / 16 = 405 as width. A square window gives 600 by 800, or 3 to 4.
        Assert.Equal(new(fitWidth, fitHeight), Screen.Size);
        // The fitted screen sits in the middle, so the window's centre must map to the screen's
        // centre, to within a pixel.
        Assert.True(Vector2.Distance(Screen.Size / 2, Screen.FromWindow(new(width / 2f, height / 2f))) < 1);
    }

    [Theory]
    [InlineData("wall 1,2 3", null)]
    [InlineData("wall 1,2 3 spin=4 # turns", null)]
    [InlineData("wall 1,2", "line 2: \"wall\" needs more values")]
    [InlineData("wall 1;2 3", "line 2: \"1;2\" is not x,y")]
    [InlineData("wall 1,2 3 spim=4", "line 2: \"wall\" has no use for \"spim\"")]
    public void A_mistake_in_a_data_file_is_named_with_its_line(string text, string? complaint)
    {
        var line = DataFile.Parse("level.txt", $"// A comment\n{text}").Single();
        var error = Record.Exception(() =>
        {
            // The values are read from left to right, and "spin" falls back to 4 when it is
            // missing, so both good lines give the same result.
            Assert.Equal((new Vector2(1, 2), 3, 4), (line.Point(), line.Int(), line.Number("spin", 4)));
            // Complains about named values that nobody asked for, which is how the misspelt "spim"
            // is caught.
            line.End();
        });
        Assert.Equal(complaint is null ? null : $"level.txt, {complaint}.", error?.Message);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{actual}, not {expected}");
}
