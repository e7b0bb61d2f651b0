/*
 * Runs one camera rig through a single stretch of time, so each check depends on the place, size
 * and shake left by the steps before it.
 */
namespace Pellivane.Engine.Tests;

public class CameraRigTests
{
    [Fact]
    public void The_camera_eases_after_its_target_keeps_in_bounds_as_it_zooms_and_is_left_in_place_by_a_shake()
    {
        var camera = new Camera();
        var rig = new CameraRig { Offset = new(1, 0), Damping = new(1, 0), Bounds = new(-50, -8, 100, 16) };
        using var app = TestApp.Bare(scene =>
        {
            rig.Target = scene.Child("Hero", 10, 0);
            scene.Child("Camera").Add(camera).Node.Add(rig);
        }).Frames(1);
        Assert.Equal(new(11, 0), camera.Node.Position);

        rig.Target!.Position = new(20, 30);
        app.Seconds(0.5f);
        // The goal is 21, and half a second at a damping of 1 leaves a tenth of the 10 units from
        // 11.
        Assert.Equal(20, camera.Node.X, 0.1);
        Assert.Equal(8, camera.View.Top, 0.001);

        rig.ZoomTo(10, 1);
        rig.Shake(1, 1);
        app.Seconds(0.5f);
        Assert.Equal(7.5, camera.Size, 0.1);
        Assert.NotEqual(camera.Node.Position, camera.View.Center);

        // At size 10 the view is 20 high, more than the 16 of the bounds, so it rests on their
        // middle.
        app.Seconds(2);
        Assert.Equal(0, Vector2.Distance(new(21, 0), camera.View.Center), 0.01);
    }
}
