/*
 * Checks how the game deals with its servers and with stored times, using local servers in place
 * of real ones. The switches server supplies review mode, newer versions and the web link; the
 * user data server receives progress and returns a player's copy. A server is created before the
 * app, since its address goes into the settings file read by the app. Answers arrive while the
 * game is running, so tests wait for a request or a result before they check, and most clear the
 * calendar first with PastCalendar. Other tests cover the wheel's wait, the pushed gift and the
 * share bonus.
 */
using System.Net;
using ConvertJson;
using Pellivane.Kit;

namespace Yaskurra.Tests;

public class ServiceTests
{
    /// <summary>
    /// The version as one number, in the form that the skipped version is stored in: 9.0.0 becomes
    /// 900.
    /// </summary>
    static int OwnVersion => CheckMaps_Main.GetNumbleOnStringVS(App.Version)!.Value;

    /// <summary>
    /// The switch is put in without quotes, so a caller can send the number 0 as well as the text
    /// "0" by including the quotes. Three braces mark an inserted value, which leaves the JSON's
    /// own braces alone.
    /// </summary>
    static string Switches(object fake, string version = "9.0.0") =>
        $$$"""{"fake":{{{fake}}},"idadmod":{"baner":"a","banerfull":"b"},"version":{"name":"{{{version}}}","title":"More maps","content":"Get them.","link":"https://example.com/more"}}""";

    static TestSetup Served(string settings, params (string Key, object Value)[] prefs) => new()
    {
        Prefs = prefs.ToDictionary(pref => pref.Key, pref => pref.Value),
        Files = { ["settings.json"] = settings },
    };

    /// <summary>
    /// Writes the server's address into the settings, so the server must already be listening when
    /// this is called.
    /// </summary>
    static TestApp Menu(LoopbackServer switches, params (string Key, object Value)[] prefs) =>
        TestApp.Start(Served($$"""{"switchesUrl":"{{switches.Address}}"}""", prefs)).Enter(Game.Ragdoll);

    /// <summary>Takes the day's reward and closes the calendar, once it has come to rest.</summary>
    static TestApp PastCalendar(TestApp app) =>
        app.Await(() => app.Offers("DAY 1")).Seconds(0.5f).Click("DAY 1").Seconds(0.3f).Click("Close").Seconds(0.5f);

    [Fact]
    public void A_newer_version_waits_until_the_calendar_is_closed()
    {
        using var server = new LoopbackServer(_ => Switches(0));
        using var app = Menu(server);
        // The answer has come and three more seconds have passed, so only the open calendar can be
        // holding the offer back.
        app.Await(() => app.Offers("DAY 1")).Await(() => server.Requests.Count > 0).Seconds(3);
        Assert.Equal((true, false), (app.Offers("DAY 1"), app.Offers("SKIP")));
        PastCalendar(app).Seconds(1.2f);
        Assert.True(app.Offers("SKIP") && app.Shows("More maps"));
    }

    [Fact]
    public void A_skipped_version_is_not_offered_again_but_a_newer_one_is()
    {
        using var server = new LoopbackServer(_ => Switches(0));
        using var app = Menu(server);
        // Before anything is skipped, the game's own version stands here, so only a higher one is
        // offered.
        Assert.Equal(OwnVersion, Prefs.GetInt(PrefKeys.SkippedVersion));
        PastCalendar(app).Await(() => app.Offers("SKIP")).Click("SKIP");
        Assert.Equal((900, "https://example.com/more"), (Prefs.GetInt(PrefKeys.SkippedVersion), StartManager.Instance.linkmoreGame));

        var offered = new List<bool>();
        // The first is the version just skipped, the second is the game's own, and only the third
        // is higher than the stored 900.
        foreach (var version in new[] { "9.0.0", App.Version, "9.0.1" })
        {
            server.Respond = _ => Switches(0, version);
            // Counted before the restart, so that the wait below ends with a new request and not
            // with an earlier one.
            var asked = server.Requests.Count;
            app.Restart().Enter(Game.Ragdoll).Await(() => server.Requests.Count > asked).Seconds(2);
            offered.Add(app.Offers("SKIP"));
        }
        Assert.Equal([false, false, true], offered);
    }

    /// <summary>
    /// Only 0, as a number or as text, turns the switch off; any other text, such as "yes", turns
    /// it on. In the last row the review has already passed, so the mode stays off, yet the stored
    /// normal mode remains 0 because the server did not answer 0. The version 0.0.1 is too old to
    /// bring up an offer.
    /// </summary>
    [Theory]
    [InlineData("1", 0, true, true)]
    [InlineData("0", 0, false, false)]
    [InlineData("\"0\"", 0, false, false)]
    [InlineData("\"yes\"", 0, true, true)]
    [InlineData("1", 1, true, false)]
    public void The_remote_switch_turns_review_mode_on_until_it_has_passed(string fake, int passed, bool asked, bool review)
    {
        using var server = new LoopbackServer(_ => Switches(fake, "0.0.1"));
        using var app = Menu(server, (PrefKeys.ReviewPassed, passed));
        app.Await(() => server.Requests.Count > 0).Seconds(1);
        var placeholder = World.FindAll<Widget>().Any(widget => widget.Node.Name == "Review mode");
        Assert.Equal((review, review, asked ? 0 : 1), (BadLogic.fake, placeholder, Prefs.GetInt(PrefKeys.NormalMode)));
    }

    /// <summary>A server that is down, one that never answers, and texts that are not what the game expects.</summary>
    public static TheoryData<string, Func<ServerRequest, ServerReply>> Troubles => new()
    {
        { "down", _ => "" },
        { "slow", _ => ServerReply.Never },
        { "broken", _ => new ServerReply("Internal error", 500) },
        { "rubbish", _ => "<html><body>Not here</body></html>" },
        { "a version that is no number", _ => Switches(0, "nine") },
        { "a version of the wrong kind", _ => """{"fake":0,"version":{"name":{"major":9},"title":[],"link":5}}""" },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_server_in_trouble_neither_stalls_the_menu_nor_costs_the_player_anything(
        string trouble, Func<ServerRequest, ServerReply> respond)
    {
        var server = new LoopbackServer(respond);
        // Closed before the app starts, so its address is real but nobody answers there.
        if (trouble == "down") server.Dispose();
        var settings = $$"""{"switchesUrl":"{{server.Address}}","userDataHost":"http://127.0.0.1"}""";
        using var app = TestApp.Start(Served(settings, ("GoldAmount", 700), (PrefKeys.Unlocked(Maps.All[2].Name), 1)));
        app.Enter(Game.Ragdoll);
        Assert.False(BadLogic.fake);
        PastCalendar(app).Seconds(2);
        // The 700 coins plus the first day's 200 make 900; the failed request has changed nothing.
        Assert.Equal((false, false, 900), (app.Offers("SKIP"), BadLogic.fake, app.Gold));

        // A pause makes the game send its progress, here to a host where no server was started.
        // Gold and the unlocked map must survive that and the restart.
        app.App.SetPaused(true);
        app.App.SetPaused(false);
        app.Frames(5).Restart().Enter(Game.Ragdoll).Seconds(1);
        Assert.Equal((900, 1), (app.Gold, Prefs.GetInt(PrefKeys.Unlocked(Maps.All[2].Name))));
        server.Dispose();
    }

    [Fact]
    public void Without_settings_the_menu_asks_nobody_and_is_whole_from_its_first_frame()
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll);
        // Read straight after entering, with no wait in between, so the menu cannot depend on an
        // answer.
        Assert.Equal((false, true), (BadLogic.fake, app.Offers("PLAY")));
        Assert.Contains(app.LogLines, line => line.Contains("k có mạng") || line.Contains("link chết"));
    }

    /// <summary>
    /// The port is fixed at 8081 because the game adds it to the host from the settings, which name
    /// none. Only one such server can listen at a time.
    /// </summary>
    static LoopbackServer UserData(Func<ServerRequest, ServerReply> respond) =>
        new(respond, new IPEndPoint(IPAddress.Loopback, 8081));

    /// <summary>
    /// Gives the player known amounts, which the tests below expect to find in the data sent or
    /// replaced by the server's copy.
    /// </summary>
    static TestApp Player(params (string Key, object Value)[] prefs) => TestApp.Start(
        Served("""{"userDataHost":"http://127.0.0.1"}""", [("GoldAmount", 1200), (PrefKeys.Magnets, 2), (PrefKeys.Doublers, 1), .. prefs]))
        .Enter(Game.Ragdoll);

    static string Escaped(string text) => Uri.EscapeDataString(text);

    /// <summary>
    /// The stored server id makes this an update; without one, the game inserts the player. The
    /// query is compared as a whole, so the order of its fields counts too. The first map is listed
    /// although no stored value unlocks it.
    /// </summary>
    [Fact]
    public void A_pause_sends_the_whole_progress_in_one_update_with_every_value_encoded()
    {
        using var server = UserData(_ => "ok");
        var name = "Ann & Bo = 100% fun";
        using var app = Player((PrefKeys.UserName, name), (PrefKeys.ServerId, 41), (PrefKeys.Unlocked("JEEP"), 1));
        app.App.SetPaused(true);
        app.Await(() => server.Requests.Count > 0);

        var data = """{"coin":1200,"magnet":2,"vane":0,"x2":1,"levels":["SIMPLE STAIRS"],"vehicles":["JEEP"],"characters":[]}""";
        var request = Assert.Single(server.Requests);
        Assert.Equal(("GET", "/api/YkUsers/UpdateUsers"), (request.Method, request.Path));
        Assert.Equal(
            $"?Id=41&Name={Escaped(name)}&DeviceId={Escaped(DataFolder.DeviceId)}&AdvertisingId=&FacebookId=&Avatar=&DataPlayer={Escaped(data)}",
            request.Query);
        // Spelled out by hand, since the comparison above uses the same escaping for what it
        // expects.
        Assert.Contains("Ann%20%26%20Bo%20%3D%20100%25%20fun", request.Query);
    }

    [Fact]
    public void An_insert_keeps_the_id_that_the_following_look_up_brings()
    {
        // Filled in only once the app has started and the device id can be read. The server's
        // function reads the variable at each request, so its reply carries the later value.
        var device = "";
        // The look-up is answered after 300 milliseconds, so the game must wait for the id and not
        // expect it at once.
        using var server = UserData(request => request.Path.EndsWith("GetUsersByUserName")
            ? new ServerReply($$$"""{"Status":1,"dataResponse":{"Id":77,"DeviceId":"{{{device}}}","Name":"Ann"}}""") { After = Task.Delay(300) }
            : "done");
        using var app = Player((PrefKeys.UserName, "Ann"));
        device = DataFolder.DeviceId;
        ClientServerData.Instance!.FacebookId = "fb 1";
        app.App.SetPaused(true);
        app.Await(() => Prefs.GetInt(PrefKeys.ServerId) == 77);

        Assert.Equal(["/api/YkUsers/InsertUsers", "/api/YkUsers/GetUsersByUserName"], server.Requests.Select(request => request.Path));
        Assert.StartsWith($"?Name=Ann&DeviceId={Escaped(device)}&AdvertisingId=&FacebookId=fb%201&Avatar=&DataPlayer=", server.Requests[0].Query);
        Assert.Equal($"?DeviceId={Escaped(device)}&AdvertisingId=&FacebookId=fb%201", server.Requests[1].Query);
    }

    /// <summary>
    /// The last reply has the right outer form, but its data is a text and not a player, so it must
    /// count as no record too.
    /// </summary>
    [Theory]
    [InlineData("Not found")]
    [InlineData("")]
    [InlineData("""{"Status":1,"dataResponse":"this is a long text but it is no record of a player at all"}""")]
    public void A_look_up_without_a_record_leaves_no_player_behind(string reply)
    {
        using var server = UserData(_ => reply);
        using var app = Player();
        var client = ClientServerData.Instance!;
        var asking = client.Run(client.GetUserFromServer());
        app.Await(() => asking.IsDone);
        Assert.Null(client.user);
    }

    /// <summary>
    /// The copy replaces what the player has and is not added to it: 1200 coins become 5000, and
    /// one doubler becomes none. Names that the game does not know must not even leave a stored
    /// value behind.
    /// </summary>
    [Fact]
    public void Restoring_takes_the_servers_copy_and_only_what_exists_in_the_game()
    {
        var copy = """{"coin":5000,"magnet":7,"vane":3,"x2":0,"levels":["SIMPLE STAIRS","MOON BASE"],"vehicles":["JEEP"],"characters":["Zathe","Nobody/../x"]}""";
        // The player's data travels as a text inside the reply, so it is serialized once more to
        // escape its quotes.
        using var server = UserData(_ => $$$"""{"Status":1,"dataResponse":{"Id":5,"DeviceId":"elsewhere","DataPlayer":{{{System.Text.Json.JsonSerializer.Serialize(copy)}}}}}""");
        using var app = Player();
        var client = ClientServerData.Instance!;
        var asking = client.Run(client.GetUserFromServer());
        app.Await(() => asking.IsDone);
        client.SyncDataFromServer();

        Assert.Equal((5000, 7, 3, 0), (app.Gold, Prefs.GetInt(PrefKeys.Magnets), Prefs.GetInt(PrefKeys.Flyers), Prefs.GetInt(PrefKeys.Doublers)));
        Assert.True(Unlocks.Has("JEEP") && Unlocks.Has("Zathe"));
        Assert.False(Prefs.Has(PrefKeys.Unlocked("MOON BASE")) || Prefs.Has(PrefKeys.Unlocked("Nobody/../x")));
    }

    /// <summary>
    /// Dates and numbers are written differently from one language to another, and the stored
    /// moment must still be understood after a restart.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void The_wheels_hour_runs_on_across_a_restart_in_any_language(string language)
    {
        using var app = TestApp.Start(new TestSetup { Language = language }).Enter(Game.Ragdoll);
        PastCalendar(app).Click("WHEEL").Seconds(0.5f).Click("SPIN").Seconds(6).Click("Close").Seconds(0.5f);
        app.Restart(TimeSpan.FromSeconds(1000)).Enter(Game.Ragdoll);
        app.Seconds(0.8f).Click("WHEEL").Seconds(0.3f);
        // A text such as "FREE 43:20" is split into its word and two numbers, which makes 2600
        // seconds. After 1000 seconds away, 2600 is the most that can be left of the hour, and 20
        // seconds are allowed for the steps in between.
        var left = app.Texts.Single(text => text.StartsWith("FREE ")).Split(' ', ':')[1..].Select(int.Parse).ToArray();
        Assert.InRange(left[0] * 60 + left[1], 3600 - 1020, 3600 - 1000);

        // Together with the first 1000 seconds this makes 3700, more than the hour, so the spin
        // must be free again.
        app.Click("Close").Seconds(0.3f).Restart(TimeSpan.FromSeconds(2700)).Enter(Game.Ragdoll);
        app.Seconds(0.8f).Click("WHEEL").Seconds(1.3f);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.FreeSpin));
        Assert.DoesNotContain(app.Texts, text => text.StartsWith("FREE "));
    }

    [Fact]
    public void A_spin_that_the_app_ends_mid_turn_is_still_paid()
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll);
        PastCalendar(app).Click("WHEEL").Seconds(0.5f);
        // The prize may be coins or any of the boosters, so all are added up and any gain shows.
        int Wealth() => app.Gold + Prefs.GetInt(PrefKeys.Magnets) + Prefs.GetInt(PrefKeys.Flyers) + Prefs.GetInt(PrefKeys.Doublers);
        var before = Wealth();
        // One second is well within the turn. The prize must be there after the restart, and the
        // free spin must stay used.
        app.Click("SPIN").Seconds(1).Restart();
        Assert.True(Wealth() > before);
        Assert.Equal(0, Prefs.GetInt(PrefKeys.FreeSpin));
    }

    /// <summary>
    /// Only the web address may reach the opener. A file path, a script and a text that is no
    /// address must be ignored when the button is pressed.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/more", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a link", false)]
    public void Only_web_links_from_the_server_are_opened(string link, bool opened)
    {
        using var server = new LoopbackServer(_ => $$$"""{"fake":0,"version":{"name":"0.0.1","link":"{{{link}}}"}}""");
        using var app = Menu(server);
        // The link must have arrived before the button is pressed, or the test would not be about
        // the server's link.
        app.Await(() => StartManager.Instance.linkmoreGame == link);
        var asked = new List<Uri>();
        // Records the page instead of opening a browser, and reports success to the game.
        Links.Opener = page =>
        {
            asked.Add(page);
            return true;
        };
        PastCalendar(app).Click("More games").Frames(2);
        Assert.Equal(opened, asked.Count == 1);
    }

    [Fact]
    public void A_stored_moment_that_is_no_date_counts_as_none()
    {
        using var app = TestApp.Start(prefs: [(PrefKeys.SpinWait, 100), (PrefKeys.SpinWaitStoredAt, "31.12.2029 kl. 25"), ("FIRSTTIME", 1)]);
        app.Enter(Game.Ragdoll);
        PastCalendar(app);
        // Set after the calendar, because a new day gives a free spin and no wait would be shown.
        Prefs.SetInt(PrefKeys.FreeSpin, 0);
        app.Click("WHEEL").Seconds(0.3f);
        // The unreadable moment takes nothing off the stored 100 seconds; only the second or so
        // spent here does.
        Assert.Contains(app.Texts, text => text is "FREE 01:39" or "FREE 01:38");
    }

    [Fact]
    public void The_pushed_gift_is_paid_once_a_push_when_the_publisher_turns_it_on()
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll);
        PastCalendar(app).Seconds(3);
        var push = World.Find<CheckPushReward>()!;
        Assert.Equal((false, false), (push.onOff, app.Offers("COLLECT")));

        // Both rounds below use the same push number, 3, so the first pays 750 and the second
        // nothing.
        push.remote = new(true, new Dictionary<string, object>
        {
            ["OnOffPushReward"] = true, ["pushNumber"] = 3, ["CoinReward"] = 750, ["Country"] = "-1", ["Level"] = -1, ["LastDayOpen"] = -1,
        });
        var paid = new List<int>();
        for (var time = 0; time < 2; time++)
        {
            var gold = app.Gold;
            push.HandleRemoteSettings(wasUpdatedFromServer: true, settingsChanged: true, serverResponse: 200);
            var checking = push.Run(push.CheckStep());
            app.Until(() => checking.IsDone).Seconds(0.5f);
            if (app.Offers("COLLECT")) app.Click("COLLECT").Seconds(0.5f);
            paid.Add(app.Gold - gold);
        }
        Assert.Equal([750, 0], paid);

        // A failed response switches the gift off, even though the settings held here still turn
        // it on.
        push.HandleRemoteSettings(wasUpdatedFromServer: true, settingsChanged: true, serverResponse: 500);
        Assert.Equal((false, true, -1), (push.onOff, push.Rewarded, push.pushNum));
    }

    [Fact]
    public void The_share_bonus_pays_fifty_coins_once_a_share()
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll);
        PastCalendar(app);
        var share = World.Find<StartManager>()!.Node.Add(new ShareManager { blockShare = World.Find<StartManager>()!.Node.Child("Cover") });
        var gold = app.Gold;
        // Allows one bonus. The first of the two calls below uses it up, so the second adds
        // nothing to the 50 coins.
        share.resetInvite_Share(true);
        share.AddCoinOnShare();
        share.AddCoinOnShare();
        app.Seconds(0.5f);
        Assert.Equal((gold + 50, 0, false), (app.Gold, Prefs.GetInt(PrefKeys.SharePending), ShareManager.share));
    }
}
