namespace Pellivane.Shell;

/// <summary>The first scene: the managers that last the whole run, and a menu for each way of holding the device.</summary>
public static class HubScene
{
    /// <summary>To be called before any game registers its scenes.</summary>
    public static void Register() => Scenes.Register(BackToBaseGame.GameBase, "shell", Build);

    static void Build(Node scene)
    {
        scene.Child("Wallet manager").Add(new PellivaneGameManager());
        scene.Child("Analytics").Add(new EventAnalytics());
        scene.Child("Attribution").Add(new AttributionManager());
        scene.Child("Publisher").Add(new QuivenManager());
        scene.Child("Ad manager").Add(new MediationAdsManager());
        scene.Child("App-open ads").Add(new OpenAppManager());
        scene.Child("Store update").Add(new StoreForceUpdate());
        scene.Child("Music").Add(new Speaker { Clip = Sounds.Tune("shell/sounds/hub"), Loop = true, PlayOnStart = true });

        var orientation = scene.Child("Orientation");
        orientation.IgnoresHold = true;
        orientation.Add(new AutoRotationScreen());
        var (sideways, upright) = (HubMenu.Sideways(scene), HubMenu.Upright(scene));
        orientation.Add(new OritentationScreen { horizontalMenu = sideways, VerticalMenu = upright });
        Toast.Install();
    }
}
