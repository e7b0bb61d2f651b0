using System.Text.Json.Serialization;

namespace Quiven;

/// <summary>The envelope in which a message is queued, saved and posted.</summary>
public sealed record DataWrapper(string MessageType, string URL, [property: JsonPropertyName("data")] string Data)
{
    static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(60);

    // Stays null until a pull of this run succeeds: a saved reply alone does not switch the action log on.
    static ActionLogConfig? config;

    public static void AssignConfigAfterInit() =>
        QuivenConfig.OnUpdateFromNet += (_, _) => config = QuivenConfig.Instance<ActionLogConfig>();

    /// <summary>Posts the envelope, blocking. Throws when it should be tried again; any answer at all settles it.</summary>
    public void Send()
    {
        var log = AnalyticLogger.Instance;
        if (MessageType == nameof(DwhActionLog) && config is not { fCoreAnalyticActionLogEnable: true })
        {
            log.Error("Action log not enabled, log not send to server");
            return;
        }

        var request = new HttpRequest { URL = URL, JsonBody = Json.Write(this), Timeout = SendTimeout };
        var reply = request.InvokeAndGet() ?? throw request.Exception!;
        var accepted = reply.Where(letter => !char.IsControl(letter)).SequenceEqual("SS");
        if (reply == "") log.Error("");
        else if (accepted) log.Info($"{MessageType[3..]} has been sent successfully");
        else log.Error($"{MessageType[3..]} has been sent failed with the response of: {reply}");
    }

    /// <summary>Sends once, past the queue and without holding up the caller.</summary>
    public void SendOnNewThread() => Workers.Instance.StartThread(new UnitAction(() =>
    {
        try
        {
            Send();
        }
        catch (Exception failure)
        {
            AnalyticLogger.Instance.Warning(failure.Message);
        }
    }));

    /// <summary>A saved envelope addressed to the host that is set now, or null if it is not a whole envelope.</summary>
    internal static DataWrapper? Readdress(DataWrapper? saved) =>
        saved is { MessageType.Length: > 3, URL: { } url, Data: not null } && url.Contains('/')
            ? saved with { URL = Hosts.Analytics + url[url.LastIndexOf('/')..] }
            : null;
}
