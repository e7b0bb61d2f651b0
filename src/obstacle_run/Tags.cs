namespace Vorpane;

/// <summary>What a thing is to whatever touches it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Danger = "Danger";
    public const string Stop = "Stop";
    public const string Hook = "Hook";
    public const string RotateJoint = "RotateJoint";
    public const string RocketCollider = "RocketCollider";
}
