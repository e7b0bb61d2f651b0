/*
 * Runs the SDK inside the complete app instead of an empty scene, and checks what reaches the
 * analytics service. One test pins a level message down to its exact envelope and members, the
 * other clicks through the demo panel. Both wait for the sending to happen before they read the
 * requests.
 */
using System.Text.Json.Nodes;
using Pellivane.Shell;

namespace Quiven.Tests;

public sealed class WholeAppTests
{
    [Fact]
    public void A_level_handed_to_the_shell_arrives_in_its_exact_envelope()
    {
        using var publisher = new Publisher();
        using var app = TestApp.Start(publisher.Setup);
        // Read before logging, with no frame in between, because clientCreateDate must equal it to
        // the millisecond.
        var now = app.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        QuivenManager.instance!.LogLevel(3, TimeSpan.Zero, 0, "GameBrastel", LevelStatus.Pass);
        app.Await(() => app.Logged("LevelLog has been sent successfully") == 1);

        var request = Assert.Single(publisher.Analytics.At("/level-log"));
        Assert.Equal(("POST", "application/json; charset=utf-8"), (request.Method, request.Headers["Content-Type"]));
        // Compared as text, so the order of the envelope's members counts, and data has to be a
        // string that holds JSON, not a nested object. The count of 3 below rules out further
        // members.
        Assert.StartsWith($$"""{"MessageType":"DwhLevelLog","URL":"{{publisher.Analytics.Address}}/level-log","data":"{""", request.Body);
        Assert.Equal(3, JsonNode.Parse(request.Body)!.AsObject().Count);

        var message = publisher.Messages("/level-log")[0];
        // Holds ignores members that it is not asked about. The list below names 18, so this count
        // makes the check complete.
        Assert.Equal(18, message.AsObject().Count);
        message.Holds($$"""
            {"level": 3, "duration": 0, "wave": 0, "difficulty": "GameBrastel", "status": "Pass",
             "abTestingValue": "", "abTestingVariable": "", "accountId": "{{DataFolder.DeviceId}}",
             "appVersion": "{{App.Version}}", "deviceId": "{{DataFolder.DeviceId}}", "gameId": "{{App.Id}}",
             "gameName": "pellivane", "installDay": "2030-03-14", "platform": "android", "retentionDay": 0,
             "sdkVersion": "2.2.4", "apiId": 0, "clientCreateDate": {{now}}}
            """);
    }

    [Fact]
    public void The_demo_panel_sends_its_three_samples()
    {
        using var publisher = new Publisher();
        using var app = TestApp.Start(publisher.Setup);
        SdkTemplates.DemoPanel.Spawn(Vector2.Zero);
        // One request more than the three samples, because the app sends a message of its own as
        // well.
        app.Click("RESOURCE LOG").Click("LEVEL LOG").Click("ADS LOG").Await(() => publisher.Analytics.Requests.Count == 4);
        publisher.Messages("/resource-log")[0].Holds("""{"amount": 186, "itemId": "startgame"}""");
        publisher.Messages("/level-log")[0].Holds("""{"duration": 154, "status": "Fail"}""");
        publisher.Messages("/ads-log")[0].Holds("""{"adWhere": "Revive_Player"}""");
    }
}
