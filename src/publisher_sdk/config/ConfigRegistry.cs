namespace Quiven;

/// <summary>The configuration classes in use, and the A/B test that the last reply named.</summary>
sealed class ConfigRegistry : FSingleton<ConfigRegistry>
{
    public readonly QuivenConfig[] Configs = [new ForceUpdateConfig(), new ActionLogConfig()];

    // Each is replaced whole, so a reader on another thread never sees a list that is half made.
    public volatile string? RunningAbTesting;
    public volatile ConfigObject[] TestingConfigs = [];

    /// <summary>Starts from the reply that an earlier run saved, so that settings hold offline.</summary>
    public ConfigRegistry()
    {
        if (FData.Instance.GetOrDefault<ReceiveConfig?>(DataKeys.Config, null) is { } saved) Apply(saved);
    }

    public void Apply(ReceiveConfig reply)
    {
        List<ConfigObject> testing = [];
        foreach (var item in reply.Configs ?? [])
        {
            if (item?.Name is null) continue;
            foreach (var config in Configs) config.Apply(item);
            if (item.AbTesting) testing.Add(new(item.Name, item.Value));
        }
        RunningAbTesting = reply.RunningAbTesting;
        TestingConfigs = [.. testing];
    }
}
