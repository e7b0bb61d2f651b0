/*
 * Checks the remote config pull from both sides: what the SDK sends about the player, and what it
 * does with the reply. Each test gets its own Publisher, whose config service answers with
 * TestReply until a test swaps Respond. A good reply sets fields on the config objects and is
 * saved in the data file, from where the next start applies it before its own pull has finished.
 */
using System.Text.Json.Nodes;

namespace Quiven.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The values are mistyped on purpose: the text "true" has to land in a bool field and the
    /// number 7.5 in a string field, and the null entry has to be skipped. Only the two items
    /// marked abTesting are reported back in the next pull.
    /// </summary>
    const string TestReply = """
        {"runningABTesting": "colours", "configs": [
          {"name": "color", "value": "red", "abTesting": true},
          null,
          {"name": "speed", "value": 2, "abTesting": true},
          {"name": "fCoreAnalyticActionLogEnable", "value": "true"},
          {"name": "f_core_popupUpdate_url_store_ios", "value": 7.5}]}
        """;

    readonly Publisher publisher = new();

    public RemoteConfigTests() => publisher.Config.Respond = _ => TestReply;

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void The_pull_tells_who_the_player_is_and_which_test_they_are_in()
    {
        using var app = publisher.Start();
        // Two ads at level 6 are what the next pull reports as NumberOfVideo 2 and Level 6.
        ZERUda.Log.AdsLog(6, AdType.Reward, "Menu");
        ZERUda.Log.AdsLog(6, AdType.Interstitial, "Menu");
        app.Restart().Await(() => publisher.Messages("/ads-log").Count > 0).Started();

        // Index 0 is the pull of the first start, made before any ad was logged and before a test
        // was known.
        var pull = publisher.Config.At(Publisher.PullPath)[1];
        Assert.Equal(("POST", App.Id), (pull.Method, pull.Headers["Game-Id"]));
        Assert.StartsWith("application/json", pull.Headers["Content-Type"]);
        // Parsing and writing the expected JSON again only strips its layout, so the comparison is
        // by exact text and the order of members counts.
        Assert.Equal(JsonNode.Parse($$"""
            {"NumberOfVideo": 2, "Level": 6, "createdDate": {{app.Setup.Now.ToUnixTimeSeconds()}}, "runningABTesting": "colours",
             "properties": [
               {"name": "deviceName", "value": "{{Environment.MachineName.ToLowerInvariant()}}"},
               {"name": "numberOfVideos", "value": "2"}, {"name": "platform", "value": "android"},
               {"name": "appversion", "value": "{{App.Version}}"}, {"name": "level", "value": "6"}],
             "abTestingConfigs": [{"name": "color", "value": "red"}, {"name": "speed", "value": 2}]}
            """)!.ToJsonString(), pull.Body);
        publisher.Messages("/ads-log")[0].Holds("""{"abTestingVariable":"colours","abTestingValue":"color:red_speed:2"}""");
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1, 2]")]
    [InlineData("""{"runningABTesting": 3, "configs": "none"}""")]
    [InlineData("""{"configs": [{"name": "f_core_popupUpdate_url_store_ios", "value": "\ud800"}]}""")]
    public void A_reply_sets_fields_and_holds_at_the_next_start_when_that_pull_brings_rubbish(string rubbish)
    {
        using var app = publisher.Start();
        Assert.Equal(ExecState.Succeed, QuivenConfig.UpdateFromNet);
        AssertApplied();

        // From here each pull fails. The fields are checked right after the restart, when only the
        // saved reply can have set them, then after the failed pull, and after one more restart,
        // which shows that rubbish did not replace the saved reply.
        publisher.Config.Respond = _ => rubbish;
        app.Restart();
        AssertApplied();
        app.Started();
        Assert.Equal(ExecState.Failed, QuivenConfig.UpdateFromNet);
        AssertApplied();
        app.Restart();
        AssertApplied();

        static void AssertApplied()
        {
            Assert.True(QuivenConfig.Instance<ActionLogConfig>().fCoreAnalyticActionLogEnable);
            Assert.Equal("7.5", QuivenConfig.Instance<ForceUpdateConfig>().f_core_popupUpdate_url_store_ios);
            Assert.Equal("colours", QuivenConfig.RunningAbTesting);
        }
    }

    [Fact]
    public void An_item_sets_only_a_public_instance_field_that_can_take_its_value()
    {
        var config = new Mixed();
        // Only "open" changes, from 1 to 5. The private, static, readonly and missing names are
        // passed over without an exception.
        foreach (var name in new[] { "open", "hidden", "shared", "sealedOff", "missing" }) config.Apply(new(name, "5"));
        // None of these fits an int (1e30 is far out of range), so the 5 set above must survive.
        foreach (var value in new object?[] { "five", 1e30, null, new[] { 1 } }) config.Apply(new("open", value));
        Assert.Equal((5, 1, 1, 1), (config.open, config.Hidden, Mixed.shared, config.sealedOff));
    }

    [Fact]
    public void A_pull_that_fails_before_its_request_is_made_does_not_hold_up_start_up()
    {
        // Half a surrogate pair can be read from the file, but not written into a request.
        var saved = """{"configs": [{"name": "a", "value": "\ud800", "abTesting": true}]}""";
        var setup = publisher.Setup;
        // Put in the data file before launch, so the item is already there as a running test when
        // the pull is composed.
        setup.Files[Publisher.DataFile] = new JsonObject { [DataKeys.Config] = saved }.ToJsonString();
        using var app = Publisher.Launch(setup).Started();
        Assert.Equal(ExecState.Failed, QuivenConfig.UpdateFromNet);
        Assert.Empty(publisher.Config.Requests);
    }

    /// <summary>
    /// One field of each kind, all starting at 1, so that a wrong write would show as 5.
    /// </summary>
    sealed class Mixed : QuivenConfig
    {
        public static int shared = 1;
        public readonly int sealedOff = 1;
        public int open = 1;
        int hidden = 1;

        public int Hidden => hidden;
    }
}
