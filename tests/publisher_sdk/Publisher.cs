using System.Text.Json.Nodes;

namespace Quiven.Tests;

/// <summary>The publisher's two services on loopback, and apps that are set up to talk to them.</summary>
sealed class Publisher : IDisposable
{
    public const string PullPath = "/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";
    public const string DataFile = "data/Sdk/Data.txt";

    public Publisher(params (string Name, object? Value)[] configs)
    {
        Config = new(_ => Reply(configs));
    }

    public LoopbackServer Analytics { get; } = new(_ => "SS\r\n");

    public LoopbackServer Config { get; }

    public TestSetup Setup => new()
    {
        Files =
        {
            ["settings.json"] = $$"""{"analyticsHost": "{{Analytics.Address}}", "remoteConfigHost": "{{Config.Address}}"}""",
        },
    };

    public static string Reply(params (string Name, object? Value)[] configs) => System.Text.Json.JsonSerializer.Serialize(
        new { configs = configs.Select(item => new { name = item.Name, value = item.Value }) });

    /// <summary>The SDK on an empty scene, with its start sequence begun.</summary>
    public static TestApp Launch(TestSetup? setup = null) => TestApp.Bare(null, setup, QuivenHooks.All);

    /// <summary>The SDK on an empty scene, started and talking to these services.</summary>
    public TestApp Start() => Launch(Setup).Started();

    /// <summary>The messages that came to a path, out of their envelopes.</summary>
    public List<JsonNode> Messages(string path) =>
        [.. Analytics.At(path).Select(request => JsonNode.Parse((string)JsonNode.Parse(request.Body)!["data"]!)!)];

    public void Dispose()
    {
        Analytics.Dispose();
        Config.Dispose();
    }
}
