namespace Vorpane;

/// <summary>The controls and panels over a course.</summary>
static class GameplayUi
{
    public static void Build(Node scene, PlayerController hero, PlayerDead playerDead, BoundingControl bounding)
    {
        var ui = scene.Canvas();
        ui.IconButton("Jump", Icons.ArrowUp, Role.Go, () => { }).At(Anchor.BottomRight, -40, 40).Keyed(Key.Space).Pressed += hero.Jump;
        ui.IconButton("Slide", Icons.ArrowDown, Role.Go, () => { }).At(Anchor.BottomRight, -140, 40).Keyed(Key.Shift).Pressed += hero.CrouchSlide;
    }
}
