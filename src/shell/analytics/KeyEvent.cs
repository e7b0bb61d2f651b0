/*
 * Gives the event names as constants, which the compiler copies into the code that uses them, so a
 * changed value needs that code rebuilt.
 */
namespace Pellivane.Shell;

/// <summary>The names of the analytics events.</summary>
public static class KeyEvent
{
    public const string Level_Start = "Level_Start";
    public const string Level_Complete = "Level_Complete";
    public const string Level_Fail = "Level_Fail";
    public const string ShowReward = "ShowReward";
    public const string ShowRewardSuccess = "ShowRewardSuccess";
    public const string ShowRewardFail = "ShowRewardFail";
}
