/*
 * Names entries of the FData store. The texts themselves are written to the data file, so after a
 * change here, a value saved under the old text is no longer found.
 */
namespace Quiven;

/// <summary>The fixed keys of the SDK's data file.</summary>
public static class DataKeys
{
    public const string FirstDate = "FIRST_DATE";
    /// <summary>
    /// Holds Unix milliseconds, while FIRST_DATE holds a local time with its offset.
    /// </summary>
    public const string CreateDate = "CREATE_DATE";
    public const string LatestDate = "LATEST_DATE";
    public const string SessionCount = "Session_Count";
    public const string MaxLevel = "Analytic_SDK_Data_Max_Level";
    public const string InterstitialAdCount = "Analytic_SDK_Data_Interstitial_Ad_Count";
    public const string RewardAdCount = "Analytic_SDK_Data_Reward_Ad_Count";
    public const string AccountId = "Analytic_SDK_Data_Account_ID_Key";
    public const string FirstLoginDate = "Analytic_SDK_Data_First_Login_Date";
    public const string RequestQueue = "Request_Queue";
    public const string Config = "QUIVEN_CONFIG";
}
