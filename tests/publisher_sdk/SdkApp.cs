using System.Text.Json.Nodes;

namespace Quiven.Tests;

/// <summary>What the tests ask of an app that runs the SDK.</summary>
static class SdkApp
{
    public static TestApp Started(this TestApp app) => app.Await(() => QuivenMain.InitComplete);

    public static int Logged(this TestApp app, string text) => app.LogLines.Count(line => line.Contains(text));

    /// <summary>A value as it stands in the data file on disk.</summary>
    public static JsonNode? OnDisk(this TestApp app, string key) =>
        JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(Path.Combine(app.Folder, Publisher.DataFile)))![key]!);

    public static List<string> SavedTypes(this TestApp app) =>
        [.. app.OnDisk(DataKeys.RequestQueue)!.AsArray().Select(envelope => (string)envelope!["MessageType"]!)];

    public static void LogLevel(int level, LevelStatus status = LevelStatus.Pass) =>
        ZERUda.Log.LevelLog(level, TimeSpan.Zero, 0, "normal", status);

    /// <summary>Checks the members that the expected JSON object names, and no others.</summary>
    public static void Holds(this JsonNode actual, string expected)
    {
        foreach (var (name, value) in JsonNode.Parse(expected)!.AsObject())
            Assert.True(actual.AsObject().ContainsKey(name) && JsonNode.DeepEquals(value, actual[name]), $"{name} of {actual}");
    }
}
