/*
 * Serves one menu; the hub has two, each with its own instance. OnStart writes the wallet's totals
 * once and connects the buttons, after which clicks lead to Launch or swap the lists.
 */
namespace Pellivane.Shell;

/// <summary>
/// The launcher of one of the hub's menus: it starts the games, each with its own physics, and switches the two lists.
/// </summary>
public sealed class TestButton : Component
{
    public required Label star;
    public required Label Gold;
    public required IReadOnlyList<(Game Game, Button Button)> launchButtons;
    public required Button List1;
    public required Button List2;
    public required Node List1Show;
    public required Node List2Show;

    public static void Launch(Game game)
    {
        // Kept in a static field, so the choice outlasts the hub's scene and is ringed on return.
        CardChooser.Remember(game);
        Scenes.Load(GameInfo.Of(game).LoadingScene);
        PhysicsPresets.Apply(game);
    }

    public static void DestroyBanner() => MediationAdsManager.instance?.DestroyBanner();

    public void OnList1Show() => (List1Show.Active, List2Show.Active) = (true, false);

    public void OnList2Show() => (List1Show.Active, List2Show.Active) = (false, true);

    /// <summary>
    /// A menu that was turned away with its guide open comes back with it, so the selected tab
    /// follows the active list.
    /// </summary>
    protected override void OnEnable() => Ui.Selected = List1Show.IsActive ? List1 : List2;

    protected override void OnStart()
    {
        star.ShowNumber(PellivaneGameManager.instance.StarCount);
        Gold.ShowNumber(PellivaneGameManager.instance.GoldCount);
        foreach (var (game, button) in launchButtons)
        {
            button.Clicked += () => Launch(game);
            button.Clicked += DestroyBanner;
        }
        List1.Clicked += OnList1Show;
        List2.Clicked += OnList2Show;
        Screen.Orientation = ScreenOrientation.Automatic;
    }
}
