namespace Lumiqo;

/// <summary>What the things in a level know each other by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string DeadZone = "DeadZone";
    public const string Star = "Star";
    public const string JetPackZone = "JetPackZone";
    public const string Finish = "Finish";
}
