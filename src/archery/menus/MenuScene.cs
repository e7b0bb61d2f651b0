/*
 * Builds the menu on a canvas around the chosen archer, with PLAY, or the Enter key, loading the
 * battle scene.
 */
namespace Tesmarin;

/// <summary>The menu.</summary>
static class MenuScene
{
    public static void Build(Node scene)
    {
        scene.Soundtrack("menu");
        var ui = scene.Canvas();
        ui.Backdrop(Palette.Blue, Palette.Cyan);
        ui.Stage(0, -100).Archer(Archer.Chosen.Look, 4);
        ui.HubButton();
        ui.Button("PLAY", Role.Go, () => Scenes.Load(ArcheryGame.BattleSceneName)).Sized(360, 110).At(0, -300).Keyed(Key.Enter);
    }
}
