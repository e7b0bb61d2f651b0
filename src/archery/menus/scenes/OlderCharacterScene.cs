/*
 * Builds the screen on one canvas and leaves its running to a single Character component. Build
 * makes the figures, the price button and the two purses, gives them to Character, and only then
 * hooks up the buttons, since they call that component's methods.
 */
namespace Tesmarin;

/// <summary>The scene of the older character screen.</summary>
static class OlderCharacterScene
{
    /// <summary>
    /// The length also sets how many archers are shown. Keep the order in step with Archer.All,
    /// from which Build takes the same number off the front.
    /// </summary>
    static readonly CharacterBuy[] Prices =
        [new("OlderFigure0", 0, 0), new("OlderFigure1", 100, 0), new("OlderFigure2", 500, 5), new("OlderFigure3", 2000, 20)];

    public static void Build(Node scene)
    {
        scene.Soundtrack("menu");
        var ui = scene.Canvas();
        ui.Backdrop(Color.Hex(0x4a3494), Palette.BackdropBottom);
        ui.Title("CHARACTERS", 76).At(0, 440);
        ui.Spotlight(-140);
        var unlock = ui.Button("Unlock", Role.Pay).Sized(460, 116).At(0, -380);
        // Texts name these sprites by their order: coin is 0, gem is 1.
        unlock.Label.WithSprites(Icons.Coin, Icons.Gem);

        var screen = scene.Child("Character").Add(new Character
        {
            character = [.. Archer.All.Take(Prices.Length).Select(archer => Dancer(ui, archer))],
            characterBuy = Prices,
            unlockButton = unlock,
            coinText = Purse(ui, Icons.Coin, -24),
            gemsText = Purse(ui, Icons.Gem, -228),
        });
        unlock.Clicked += screen.Unlock;
        ui.Steppers(20, screen.ChangePrevious, screen.ChangeNext);
        ui.Button("BACK", Role.Elsewhere, screen.Back, Icons.Back).Named("Back")
            .Sized(170, 64).At(Anchor.TopLeft, 24, -20).Keyed(Key.Escape);
    }

    /// <summary>
    /// The place is the same for each archer, so the figures stand on one spot.
    /// </summary>
    static Node Dancer(Widget ui, Archer archer)
    {
        var stage = ui.Stage(0, -138, 160);
        stage.Add(new AnimationPlayer { asd = stage.Archer(archer.Look, Figure.Height).Animator });
        return stage;
    }

    /// <summary>
    /// The x values of the two calls lie 204 apart, which leaves 20 between pills 184 wide.
    /// </summary>
    static Label Purse(Widget ui, Sprite icon, float x)
    {
        var pill = ui.Pill(184).At(Anchor.TopRight, x, -26);
        pill.Icon(icon, 56).At(Anchor.Left, -6);
        return pill.Caption("").Sized(120, 40).At(22, 0);
    }
}
