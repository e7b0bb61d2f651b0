namespace Pellivane.Shell;

/// <summary>What each game calls itself in analytics: archery, brawler, jet pack, obstacle run, ragdoll and tank.</summary>
public static class KeyParam
{
    public const string GameArcher = "GameArcher";
    public const string GameCraft = "GameCraft";
    public const string GameJetPack = "GameJetPack";
    public const string GameVorpane = "GameVorpane";
    public const string GameRagDoll = "GameRagDoll";
    public const string GameBrastel = "GameBrastel";
}
