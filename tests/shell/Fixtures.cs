using System.Text.Json.Nodes;

namespace Pellivane.Shell.Tests;

/// <summary>What the shell's tests have in common.</summary>
static class Fixtures
{
    public static MediationAdsManager AdManager => MediationAdsManager.instance!;

    public static PellivaneGameManager Wallet => PellivaneGameManager.instance;

    public static TestApp StartWith(string settings) => TestApp.Start(new TestSetup { Files = { ["settings.json"] = settings } });

    /// <summary>The text of a file in the data folder, once all that is on its way there has arrived.</summary>
    public static string Read(this TestApp app, string file)
    {
        DataFolder.Flush();
        return File.ReadAllText(Path.Combine(app.Folder, file));
    }

    public static List<JsonNode> Events(this TestApp app, string service) =>
    [
        .. app.Read("events.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == service),
    ];

    public static IEnumerable<string> Names(this List<JsonNode> events) => events.Select(line => (string)line["event"]!);
}
