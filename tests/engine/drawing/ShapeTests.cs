/*
 * Checks shapes, lines and tile maps by what reaches the draw list rather than by pixels. Show
 * puts one drawable before a camera and runs a frame with drawing on, which fills the list;
 * Covered then adds up the triangles of one picture and colour and turns them into square units.
 * Both lean on the main camera of the running app, so the app has to stay open until the measuring
 * is done.
 */
namespace Pellivane.Engine.Tests;

public class ShapeTests
{
    static readonly Sprite Square = Sprite.FromSvg("tests/unit-square", "<svg width='100' height='100'/>");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_concave_shape_and_its_pattern_cover_it_exactly_once_whichever_way_it_is_wound(bool reversed)
    {
        // A C with a sloping roof: 4 x 3, less a 3 x 1 mouth, and 2 more for the roof.
        List<Vector2> corners =
            [new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 2), new(4, 2), new(4, 3), new(0, 4), new(0, 4)];
        // Reversing turns the counter-clockwise outline clockwise and moves the repeated corner
        // (0, 4) from the end of the list to its start.
        if (reversed) corners.Reverse();
        using var app = Show(new ShapeView { Points = corners, Pattern = Square, ArtScale = 0.7f, Outline = 0.1f });

        Assert.Equal(11, Covered(app, null, Color.White), 0.01);
        Assert.Equal(11, Covered(app, Square, Color.White), 0.01);
    }

    [Fact]
    public void A_long_course_costs_only_what_is_in_view()
    {
        var surface = Enumerable.Range(-2000, 4000).Select(i => new Vector2(i / 2f, MathF.Sin(i / 5f)));
        Vector2[] course = [.. surface, new(1000, -900), new(-1000, -900)];
        using var app = Show(new ShapeView { Points = course, Pattern = Square, Crust = Square });

        // The surface alone has 4000 points, so staying under 3000 vertices needs the unseen part
        // left out; the lower bound proves that something was drawn.
        Assert.InRange(app.App.DrawList.Vertices.Length, 100, 3000);
    }

    [Fact]
    public void A_line_is_as_wide_as_its_curve_says_even_through_repeated_points()
    {
        using var app = Show(new LineView
        {
            Points = [new(0, 0), new(0, 0), new(4, 0)], Width = 1, WidthCurve = Curve.Linear((0, 0), (0.5f, 1), (1, 0)),
        });

        // The width rises from 0 to 1 and falls back over a length of 4, so the area is 4 x 1 / 2
        // = 2. The repeated first point makes a piece of no length, which has no direction to take
        // a width from.
        Assert.Equal(2, Covered(app, null, Color.White), 0.15);
    }

    [Fact]
    public void A_cleared_tile_is_neither_drawn_nor_solid()
    {
        var map = new TileMap { CellSize = 0.5f };
        map.Fill(-2, -1, 4, 1, Square);
        using var app = Show(map);
        map.MakeSolid();

        Assert.True(map.ClearAt(new(-0.1f, -0.1f)));
        // Both points lie in cell (-1, -1), which spans -0.5 to 0 each way, so the second call
        // finds it already empty. Three cells of 0.25 are left, and the collider made before the
        // clearing has to open up as well.
        Assert.False(map.ClearAt(new(-0.4f, -0.4f)));
        Assert.Equal(0.75, Covered(app.Frames(1), Square, Color.White), 0.01);
        Assert.Null(Physics.Line(new(-0.25f, 1), new(-0.25f, -1)));
        Assert.NotNull(Physics.Line(new(0.25f, 1), new(0.25f, -1)));
    }

    static TestApp Show(Drawable view)
    {
        var app = TestApp.Bare(scene =>
        {
            scene.Child("Camera").Add(new Camera());
            scene.Child("View").Add(view);
        });
        // Drawing must be on before the frame runs, or the list that Covered reads would not be
        // filled.
        app.App.Draws = true;
        return app.Frames(1);
    }

    /// <summary>The area in square units of the triangles that have a picture and are all of one colour.</summary>
    static float Covered(TestApp app, Picture? picture, Color color)
    {
        var list = app.App.DrawList;
        var area = 0f;
        foreach (var batch in list.Batches)
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount && batch.Picture == picture; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                // Triangles with a corner of another colour, such as an outline's, are left out.
                // Half the cross product of two sides is the area, and Abs makes it count the same
                // for either winding.
                if (a.Color == color && b.Color == color && c.Color == color)
                    area += MathF.Abs(Vector2.Dot((b.Position - a.Position).Perpendicular(), c.Position - a.Position)) / 2;
            }
        // Positions are in pixels and Zoom is pixels per unit, so an area shrinks by its square.
        return area / (Camera.Main!.Zoom * Camera.Main.Zoom);

        Vertex Corner(int index) => list.Vertices[list.Indices[index]];
    }
}
