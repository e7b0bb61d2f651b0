/*
 * Checks how the camera rig follows the hero when his own movement would make a poor view: a
 * double jump, a fall into a pit and a swing round a bar. Each test puts him in the situation,
 * steps the app frame by frame or for a set time, and compares the position of the rig or the main
 * camera with his. Where a course has no fitting piece near the start, the test adds one to the
 * running level.
 */
namespace Vorpane.Tests;

public class CameraTests
{
    static Node View => World.Find<CameraRig>()!.Node;

    [Fact]
    public void The_view_keeps_the_height_of_the_ground_through_a_double_jump_and_rises_onto_a_higher_floor()
    {
        using var app = Visit.Menu().Begin(1).Seconds(1);
        // The hero's position lies 0.26 above the ground he stands on, so the ground's height is
        // taken from his own.
        var (height, ground) = (View.Y, Visit.Hero.Y - 0.26f);

        // The second press at the top of the first jump, which takes him highest.
        app.Hit(Key.Space).Seconds(0.36f).Hit(Key.Space);
        // The minimum starts at 1, the full height of the screen, so that the first frame's share
        // replaces it if the ground is in view.
        var (top, highest, groundSeen) = (0f, View.Y, 1f);
        for (var frame = 0; frame < 60; frame++)
        {
            app.Frames(1);
            (top, highest) = (MathF.Max(top, Visit.Hero.Y - ground), MathF.Max(highest, View.Y));
            groundSeen = MathF.Min(groundSeen, Camera.Main!.ToScreen(new(Visit.Hero.X, ground)).Y / Screen.Size.Y);
        }
        // Shows that he really did rise 2 to 2.5 units; without it the small limit on the view's
        // rise would prove nothing.
        Assert.InRange(top, 2, 2.5f);
        Assert.InRange(highest - height, 0, 0.35f);

        // The ground stays a good way up from the bottom of the screen, clear of the stick and the buttons.
        Assert.InRange(groundSeen, 0.2f, 0.5f);

        // Standing on something higher moves the view up to him.
        app.Seconds(1.5f);
        // The shelf's centre is 0.4 below him and it is 0.2 thick, so its top is 0.3 below him.
        // With 0.26 from his position to his feet, he drops just 0.04 to land.
        Visit.Hero.Position += new Vector2(0, 2.2f);
        var shelf = GameManager.instance.level!.Child("Shelf", Visit.Hero.Position - new Vector2(0, 0.4f));
        shelf.Layer = Surfaces.Floor;
        shelf.Add(new BoxCollider { Size = new(3, 0.2f) });
        app.Seconds(2);
        Assert.Equal(CameraFollow.Lift, View.Y - Visit.Hero.Y, 0.15f);
    }

    [Fact]
    public void After_a_fall_into_a_pit_the_view_comes_back_up_to_where_he_died_rather_than_looking_on_down_into_the_ground()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var bed = GameManager.instance.level!.Children.Last(node => node.Name == "Pit bed").Position;
        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (bed + new Vector2(0.7f, 5), Vector2.Zero);
        app.Until(GameManager.instance.IsGameLose, within: 2);
        var died = Visit.Hero.Position;

        // Through the wait, with the ground he fell past in view.
        app.Seconds(1.2f);
        Assert.True(GameManager.instance.IsGameLose());
        Assert.InRange(Camera.Main!.Node.Y - died.Y, 0, 1);
    }

    [Fact]
    public void Round_a_swinging_bar_the_view_keeps_to_the_bar_rather_than_circling_with_him()
    {
        using var app = Visit.Menu().Begin(1).Seconds(1);
        var bar = GameManager.instance.level!.Child("Bar", Visit.Hero.Position + new Vector2(1, 2.6f));
        bar.Tag = Tags.RotateJoint;
        bar.Add(new CircleCollider { Radius = 0.36f, Offset = new(0, -0.33f), IsTrigger = true });
        bar.Add(new Rotate_Joint());
        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (bar.Position + PlayerController.BarHang, Vector2.Zero);
        app.Until(() => Visit.Hero.GetBelow<HeadCheck>()!.IsSomersaults, within: 0.3f).Seconds(1);

        // Position and view are sampled together over 90 frames, after a second in which the view
        // can settle on the bar.
        var (hero, view) = (new List<Vector2>(), new List<Vector2>());
        for (var frame = 0; frame < 90; frame++)
        {
            app.Frames(1);
            (hero, view) = ([.. hero, Visit.Hero.DrawPosition], [.. view, View.Position]);
        }
        Assert.True(Spread(hero) > 1, "he goes round the bar");
        Assert.InRange(Spread(view), 0, 0.1f);

        // The larger side of the box round the places: points running from 0 to 2 across and 0 to
        // 1.5 up give 2. A full circle gives its diameter.
        static float Spread(List<Vector2> places) => MathF.Max(places.Max(p => p.X) - places.Min(p => p.X), places.Max(p => p.Y) - places.Min(p => p.Y));
    }
}
