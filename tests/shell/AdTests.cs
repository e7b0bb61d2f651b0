/*
 * Checks when rewarded videos, interstitials, the banner and app open ads appear, and which
 * callback runs when they end. The tests ask AdManager for an ad, move time on through TestApp,
 * and then read the outcomes list that the callbacks write to. An app must be started before an ad
 * is asked for, since the request goes to the running shell.
 */
using static Pellivane.Shell.Tests.Fixtures;

namespace Pellivane.Shell.Tests;

public class AdTests
{
    /// <summary>
    /// Callbacks add to this in turn, so a wrong order or a second call shows up. xUnit makes a new
    /// instance for each test case, so it starts empty.
    /// </summary>
    readonly List<string> outcomes = [];

    [Fact]
    public void A_watched_video_holds_the_game_and_then_rewards_once()
    {
        using var app = TestApp.Start();
        AskForReward();
        var before = Time.Now;
        app.Seconds(2.9f);
        // Game time must stand still behind the video although the app has run for 2.9 seconds.
        Assert.Equal(before, Time.Now);
        Assert.False(app.Offers("COLLECT"));

        app.WatchAd();
        Assert.Equal(["reward"], outcomes);
        Assert.True(app.IsOnHub && !World.IsHeld);
        Assert.Equal(["aj_rewarded_show", "aj_rewarded_displayed"], app.Events("attribution").Names());
        // The JSON is compared as text, so the order of the keys matters as well as their values.
        Assert.Equal(
            """{"ad_platform":"mediation","ad_source":"Pellivane","ad_unit_name":"house_rewarded",""" +
            "\"ad_format\":\"rewarded\",\"currency\":\"USD\",\"value\":0}",
            app.Events("analytics")[0]["parameters"]!.ToJsonString());
    }

    [Fact]
    public void A_video_closed_early_fails()
    {
        using var app = TestApp.Start();
        AskForReward();
        app.Seconds(2.5f).CloseAd();
        Assert.Equal(["failure"], outcomes);
    }

    [Fact]
    public void An_unavailable_video_fails_at_once()
    {
        using var app = StartWith("""{ "ads": { "rewarded": false } }""");
        AskForReward();
        Assert.Equal(["failure"], outcomes);
        Assert.False(app.Seconds(1).ShowsAd);
        // Looked at again after another second, so that a late second callback would be caught.
        Assert.Single(outcomes);
    }

    [Fact]
    public void A_video_that_fails_to_show_runs_the_failure_callback()
    {
        using var app = TestApp.Start();
        app.App.SetPaused(true);
        AskForReward();
        app.App.SetPaused(false);
        // The request was made while the app was paused, so the outcome is read only once it has
        // resumed and run two frames.
        app.Frames(2);
        Assert.Equal(["failure"], outcomes);
    }

    [Fact]
    public void Interstitials_come_five_minutes_apart_and_complete_when_closed()
    {
        using var app = TestApp.Start();
        for (var round = 0; round < 2; round++)
        {
            outcomes.Clear();
            // At 298 seconds the request is too early: its callback still runs, but no ad shows.
            // Three seconds more make 301, past the five minutes. The second round shows that the
            // wait begins anew after an ad.
            app.Seconds(298);
            AdManager.ShowInters(() => outcomes.Add("skipped"));
            Assert.False(app.ShowsAd);

            app.Seconds(3);
            AdManager.ShowInters(() => outcomes.Add("closed"));
            Assert.True(app.Seconds(1).ShowsAd);
            // The second callback must wait for the ad to close, so only the early one has run by
            // now.
            Assert.Equal(["skipped"], outcomes);

            // The click lands where a card lies behind the ad.
            if (round == 0) app.Tap(Screen.Size * new Vector2(0.5f, 0.7f));
            else app.Hit(Key.Escape);
            Assert.Equal(["skipped", "closed"], outcomes);
            Assert.True(app.IsOnHub);
        }
    }

    [Fact]
    public void Enter_goes_on_past_an_interstitial_without_clicking_it_and_collects_only_a_watched_video()
    {
        using var app = TestApp.Start();
        var clicks = 0;
        Platform.Ads.Reported += report => clicks += report.Kind == AdEventKind.InterstitialClicked ? 1 : 0;
        app.Seconds(301);
        AdManager.ShowInters(() => outcomes.Add("closed"));
        Assert.True(app.Seconds(1).ShowsAd && app.Shows("ENTER"));
        app.Hit(Key.Enter);
        Assert.Equal(["closed"], outcomes);
        Assert.Equal((false, 0), (app.ShowsAd, clicks));

        outcomes.Clear();
        AskForReward();
        app.Seconds(1).Hit(Key.Enter);
        // One second in, Enter neither closes the video nor settles it; after 2.5 more it collects
        // the reward.
        Assert.True(app.ShowsAd && outcomes.Count == 0);
        app.Seconds(2.5f).Hit(Key.Enter);
        Assert.Equal(["reward"], outcomes);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later()
    {
        using var app = StartWith("""{ "ads": { "interstitial": false } }""");
        var times = new List<float>();
        Platform.Ads.Reported += report =>
        {
            if (report.Kind == AdEventKind.InterstitialLoadFailed) times.Add(Time.Now);
        };
        app.Seconds(200);
        // Pairing each failure with the next gives the gaps, which double from 2 up to a ceiling
        // of 64. These seven add up to 190 seconds and so fit into the 200, while an eighth would
        // need 254.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (earlier, later) => Maths.Round(later - earlier)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_banner_covers_no_control(int width, int height)
    {
        using var app = TestApp.Start().Resize(width, height).Seconds(1.5f);
        var banner = app.Buttons.Single(button => button.Name == "Banner ad");
        // The banner overlaps itself, so the one match allowed is the banner.
        Assert.Single(app.Buttons, button => button.Area.Overlaps(banner.Area));
    }

    [Fact]
    public void An_app_open_ad_spares_the_first_day_and_then_comes_once_in_four_hours()
    {
        using var app = TestApp.Start();
        bool GreetsAfter(double hours) => app.Restart(TimeSpan.FromHours(hours)).Seconds(3.2f).ShowsAd;
        // The absences add up because ToList runs the restarts in order on one app. The 3.9 hours
        // after the second start's ad are too few, but 0.2 more make 4.1 and the next ad comes.
        Assert.Equal([false, true, false, true], new[] { 6, 24, 3.9, 0.2 }.Select(GreetsAfter).ToList());

        app.CloseAd();
        Assert.Equal(2, app.LogLines.Count(line => line == "Loading the app open ad."));
    }

    [Theory]
    [InlineData(239, true)]
    [InlineData(240, false)]
    public void A_loaded_app_open_ad_is_good_for_four_hours(int minutesAway, bool shown)
    {
        // The four seconds give the ad time to load before the app is paused. Starting at 22:00
        // puts both returns past midnight, on the next calendar day.
        using var app = TestApp.Start(new TestSetup { Now = new(2030, 3, 14, 22, 0, 0, TimeSpan.Zero) }).Seconds(4);
        app.App.SetPaused(true);
        app.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        app.App.SetPaused(false);
        Assert.Equal(shown, app.Frames(1).ShowsAd);
    }

    /// <summary>
    /// Records which of the two callbacks ran, as "reward" or "failure".
    /// </summary>
    void AskForReward() => AdManager.ShowReward(() => outcomes.Add("reward"), () => outcomes.Add("failure"));
}
