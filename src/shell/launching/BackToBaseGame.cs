namespace Pellivane.Shell;

/// <summary>Makes the button on its node lead back to the hub.</summary>
public sealed class BackToBaseGame : Component
{
    /// <summary>The hub's scene.</summary>
    public const string GameBase = "Pellivane";

    /// <summary>
    /// Leaves the game: saves the wallet, opens the hub, ends the game's persistent nodes and undoes its settings.
    /// </summary>
    public static void BackToBaseGameFunc()
    {
        PellivaneGameManager.instance.SaveGold();
        Scenes.Load(GameBase);

        // They go with the scene and no sooner, since that may yet wait behind an ad.
        foreach (var node in GameNodes()) node.EndWithScene();
        RestoreSettings();
    }

    /// <summary>Tidies up once the hub is open, for a game that loaded it directly or changed a setting on its way out.</summary>
    internal static void Arrive()
    {
        PellivaneGameManager.instance.SaveGold();
        foreach (var node in GameNodes())
        {
            node.Active = false;
            node.Destroy();
        }
        RestoreSettings();
    }

    protected override void OnCreate() => Node.Need<Button>().Clicked += BackToBaseGameFunc;

    static List<Node> GameNodes() =>
        [.. World.Nodes.Where(node => node.IsPersistent && !PellivaneGameManager.instance.BelongsToApp(node))];

    static void RestoreSettings()
    {
        PhysicsPresets.RestoreHub(PellivaneGameManager.instance);
        (Audio.Paused, Audio.Volume) = (false, 1);
        Screen.Orientation = ScreenOrientation.Automatic;
    }
}
