namespace Pellivane.Kit;

/// <summary>How a game presents itself on the hub, on its loading screen and in an ad.</summary>
/// <param name="Game">Which one it is.</param>
/// <param name="Title">Its name as the player sees it.</param>
/// <param name="Folder">Its project, which is also the name of its poster.</param>
/// <param name="LoadingScene">The scene that the hub opens it by.</param>
/// <param name="Pitch">What the player does in it, in one line.</param>
/// <param name="Deep">The darker of its two colours.</param>
/// <param name="Bright">The lighter one.</param>
public sealed record GameInfo(Game Game, string Title, string Folder, string LoadingScene, string Pitch, Color Deep, Color Bright)
{
    public static readonly IReadOnlyList<GameInfo> All =
    [
        new(Game.Jetpack, "Jet Pack", "jetpack", "LumiqoLoading",
            "Hold to fly, dodge the saws, catch the stars.", Color.Hex(0x2a1f78), Color.Hex(0xd66bd0)),
        new(Game.Brawler, "Block Brawl", "brawler", "Loading",
            "Slash and shoot through waves of monsters.", Color.Hex(0x1f5cb8), Color.Hex(0x62d0ff)),
        new(Game.Ragdoll, "Ragdoll Crash", "ragdoll", "RagDollLoading",
            "Launch, flip and crash. Harder falls pay more.", Color.Hex(0xc9523c), Color.Hex(0xffb36b)),
        new(Game.Archery, "Archery Duel", "archery", "Loading_Archer",
            "Drag to aim, let go to shoot. Go for the head.", Color.Hex(0x432c86), Color.Hex(0xff9a76)),
        new(Game.ObstacleRun, "Obstacle Run", "obstacle_run", "VorpaneLoading",
            "Run, jump and ride past traps. Beat the clock.", Color.Hex(0x176b80), Color.Hex(0x3ddc97)),
        new(Game.Tank, "Tank Duel", "tank", "GameLoading",
            "Drag to aim the cannon. Hit before you are hit.", Color.Hex(0x356b2c), Color.Hex(0xf0cf6a)),
    ];

    public bool UsesGold => Game is not (Game.Jetpack or Game.ObstacleRun);

    public bool UsesStars => Game is Game.Jetpack or Game.ObstacleRun or Game.Archery;

    public static GameInfo Of(Game game) => All[(int)game];
}
