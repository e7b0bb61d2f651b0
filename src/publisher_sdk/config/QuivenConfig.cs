using System.Globalization;
using System.Reflection;

namespace Quiven;

/// <summary>Base of a class whose public fields are remote settings: an item of the reply sets the field of its name.</summary>
public abstract class QuivenConfig
{
    const string PullPath = "/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";

    /// <summary>Raised on the main thread after a successful pull.</summary>
    public static event EventHandler? OnUpdateFromNet;

    /// <summary>How this run's pull stands.</summary>
    public static ExecState UpdateFromNet { get; private set; }

    public static string? RunningAbTesting => ConfigRegistry.Instance.RunningAbTesting;

    /// <summary>The items of the last reply that are under test.</summary>
    public static IReadOnlyList<ConfigObject> TestingConfigs => ConfigRegistry.Instance.TestingConfigs;

    /// <summary>The instance that replies are applied to, or plain defaults for a class that is not registered.</summary>
    public static T Instance<T>() where T : QuivenConfig, new() =>
        ConfigRegistry.Instance.Configs.OfType<T>().FirstOrDefault() ?? new T();

    /// <summary>Sets the field that the item names, if it is a public instance field that can take the value.</summary>
    public void Apply(ConfigObject item)
    {
        var field = GetType().GetField(item.Name ?? "", BindingFlags.Public | BindingFlags.Instance);
        if (field is null || field.IsInitOnly) return;
        try
        {
            if (item.PlainValue() is { } value)
                field.SetValue(this, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
        }
        catch (Exception bad) when (bad is InvalidCastException or FormatException or OverflowException)
        {
            // One bad value must not cost the rest of the reply.
        }
    }

    static void PullFromNet()
    {
        var body = Json.Write(new SendConfig());
        CoreLogger.Instance.Info(body);
        var request = new HttpRequest
        {
            URL = Hosts.RemoteConfig + PullPath,
            Headers = { ["Game-Id"] = FDeviceInfo.GameId },
            JsonBody = body,
        };
        var text = request.InvokeAndGet() ?? throw request.Exception!;
        CoreLogger.Instance.Info(text);
        if (Json.Read<ReceiveConfig>(text) is not { Configs: not null } reply)
            throw new FSdkException("The reply holds no configs");

        // Saved first: a reply that cannot be written out again is refused before it has changed anything.
        FData.Instance.Save(DataKeys.Config, reply);
        ConfigRegistry.Instance.Apply(reply);
        new MainThreadAction(() => OnUpdateFromNet?.Invoke(null, EventArgs.Empty)).Schedule();
    }

    /// <summary>The start-up module that applies the saved reply, then pulls a fresh one and waits for the outcome.</summary>
    public sealed class FConfigInit : IFInit
    {
        public IEnumerator<object?> Init()
        {
            UpdateFromNet = ExecState.Processing;
            _ = ConfigRegistry.Instance;
            var pull = new UnitAction(PullFromNet);
            pull.Schedule();
            while (!pull.Done && pull.Exception is null) yield return null;

            UpdateFromNet = pull.Done ? ExecState.Succeed : ExecState.Failed;
            if (Hosts.RemoteConfig == "") CoreLogger.Instance.Info("No remote configuration host is set");
            else if (!pull.Done) CoreLogger.Instance.Error(pull.Exception);
        }
    }
}
