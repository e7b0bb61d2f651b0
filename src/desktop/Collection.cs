using Pellivane.Kit;
using Pellivane.Shell;
using Quiven;

namespace Pellivane.Desktop;

/// <summary>Puts the hub, the six games and the publisher SDK together into one app.</summary>
public static class Collection
{
    /// <summary>All that runs while the app loads.</summary>
    public static IReadOnlyList<LoadHook> Hooks =>
    [
        new(LoadPhase.CodeLoaded, RegisterScenes),
        .. QuivenHooks.All,
    ];

    /// <summary>The order gives the scenes their indices: the hub is first, and the archery game's are 9 to 11.</summary>
    static void RegisterScenes()
    {
        HubScene.Register();
        Lumiqo.JetpackGame.Register();
        Obrindel.BrawlerGame.Register();
        Yaskurra.RagdollGame.Register();
        Tesmarin.ArcheryGame.Register();
        Vorpane.ObstacleRunGame.Register();
        Brastel.TankGame.Register();
    }
}
