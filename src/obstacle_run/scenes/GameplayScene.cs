/*
 * Assembles the parts around a course in order of need: the hero first, then the camera rig that
 * targets him, then the respawn logic that holds both, and last the interface, which is given them
 * all. The rig is shared by CameraFollow, BoundingControl and PlayerDead.
 */
namespace Vorpane;

/// <summary>The scene that every course is placed in: the hero, the camera and the controls.</summary>
static class GameplayScene
{
    static Template SpeedLine => new("Speed line", line =>
    {
        line.Picture("speed-line", PieceBuilding.Behind);
        line.Add(new TextDeactive());
    });

    public static void Build(Node scene)
    {
        // Hazards pass through one another instead of colliding.
        Physics.IgnoreLayers(Surfaces.Hazard, Surfaces.Hazard);
        var scenery = scene.Scenery(Sceneries.Mint, Course.Start.Y);
        // The vignette may lose its proportions because it has to fill a screen of any shape. It
        // starts hidden, and the hero's builder receives its node.
        var overlay = scene.Canvas("Time slow", order: -1).Add("Tint", new Image(Art.Piece("vignette")) { KeepAspect = false });
        var hero = HeroBuilder.Build(scene, overlay.Stretched().Hidden().Node);

        var camera = scene.Child("Camera");
        var view = camera.Add(new Camera { Size = 2.2f, MinHalfWidth = 3.9f });
        var rig = camera.Add(new CameraRig { Target = hero.Node });
        camera.Add(new CameraFollow { rig = rig, hero = hero, scenery = scenery });
        var bounding = camera.Add(new BoundingControl { confiner = rig, scenery = scenery });

        var pool = scene.Child("Pool");
        pool.Add(new ObjectPool { ListOfPool = [new(ObjType.Text, SpeedLine, pool)] });
        var playerDead = scene.Child("Respawn").Add(new PlayerDead { controller = hero, Dead = CourseEffects.Burst, cameraRig = rig });
        GameplayUi.Build(scene, view, hero, playerDead, bounding);
    }
}
