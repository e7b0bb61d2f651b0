/*
 * Gathers what all reports share and turns a report into an envelope. Field initializers take the
 * player and device values as they stand at construction, then the constructor adds the checked
 * account id, the running number and the caller's time. Subclasses check their own fields and name
 * a path; Wrap then writes the message to JSON and joins that path to the host.
 */
namespace Quiven;

/// <summary>A report to the publisher: who is playing, and how far they are. Every public field is sent under its name.</summary>
public abstract class DwhMessage
{
    public readonly string abTestingValue = Cut(PlayerParams.AbTestingValue, 50);
    public readonly string abTestingVariable = Cut(PlayerParams.AbTestingVariable, 100);
    public readonly string accountId;
    public readonly string appVersion = FDeviceInfo.AppVersion;
    public readonly string deviceId = FDeviceInfo.DeviceId;
    public readonly string gameId = FDeviceInfo.GameId;
    public readonly string gameName = FDeviceInfo.GameName;
    public readonly string installDay = FTime.DateToString(PlayerParams.FirstLoginDate);
    public int level = PlayerParams.MaxPassedLevel;
    public readonly string platform = FDeviceInfo.Platform;
    public readonly int retentionDay = RetentionCounter.Retention;
    public readonly string sdkVersion = FDeviceInfo.SdkCoreVersion;

    /// <summary>Counts the messages of this type from 0, across runs.</summary>
    public readonly int apiId;

    /// <summary>When the thing reported happened, in Unix milliseconds.</summary>
    public readonly long clientCreateDate;

    protected DwhMessage(long now)
    {
        accountId = CheckString(PlayerParams.AccountID, nameof(accountId), 50);
        // The count is kept under the type's name, so renaming a subclass starts it again from 0.
        // Building a message uses up a number even if it is not sent.
        apiId = FData.Instance.Compute<int>(GetType().Name + "app_id", (exists, last) => exists ? last + 1 : 0);
        clientCreateDate = now;
    }

    /// <summary>
    /// Drops the first three letters: DwhAdLog gives AdLog.
    /// </summary>
    string ShortName => GetType().Name[3..];

    /// <summary>The path on the analytics host that takes this type.</summary>
    public abstract string GetAPI();

    public DataWrapper Wrap()
    {
        var json = Json.Write(this);
        AnalyticLogger.Instance.Info($"{GetType().Name} message created : {json}");
        return new(GetType().Name, Hosts.Analytics + GetAPI(), json);
    }

    /// <summary>
    /// Does not reject: null or empty is logged and becomes an empty string, and an overlong value
    /// is logged and cut, so 60 letters under a limit of 50 keep the first 50.
    /// </summary>
    protected string CheckString(string? value, string member, int limit)
    {
        if (string.IsNullOrEmpty(value))
        {
            Invalid($"the string length of {member} of {ShortName} has empty input");
            return "";
        }
        if (value.Length > limit)
        {
            Invalid($"the string length of {member} of {ShortName} should only be at max at {limit}, " +
                $"the input {value} has the length of {value.Length}, substring-ing it down");
        }
        return Cut(value, limit);
    }

    /// <summary>
    /// Logs a negative value but returns it unchanged.
    /// </summary>
    protected T CheckNonNegative<T>(T value, string member) where T : INumber<T>
    {
        if (value < T.Zero) Invalid($"the value of field {member} of {ShortName} must be non-negative, input value '{value}'");
        return value;
    }

    static void Invalid(string why) => AnalyticLogger.Instance.Error($"Dwh Log invalid field: {why}");

    static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;
}
