/*
 * Drives the hub and the service screens through set situations, for pictures and for a benchmark.
 * Each helper behind TakeShots starts its own apps, moves their clock on by hand, and hands the
 * app to the album with the name of the shot. The services are reached through static members such
 * as Platform and MediationAdsManager.instance, not through the app variable, so an app has to be
 * running before they are called. Shots that share an app build on one another, so their order
 * matters.
 */
using Pellivane.Kit;
using Pellivane.Services;
using Pellivane.Shell;

namespace Pellivane.Playtest;

/// <summary>The hub, with the loading screens, the ads and the other services' screens.</summary>
public sealed class HubSubject : Subject, IBenchmark
{
    /// <summary>The trips between the hub and the games over which the memory must stay flat.</summary>
    const int Trips = 50;

    public override string Name => "hub";

    public void Bench(Bench bench)
    {
        // Preferences are sorted by their runtime type when written: 1250 is boxed as an int and
        // kept, while a long or a double would be silently left out.
        using var app = TestApp.Start(new TestSetup { Prefs = { ["GoldAmount"] = 1250 } }).Seconds(2);
        bench.Roam(app, [.. GameInfo.All.Select(info => info.Game)], Trips);
        bench.Measure(app, () => app.Seconds(5));
    }

    public override void TakeShots(Album album)
    {
        TakeMenus(album);
        TakeLoadingScreens(album);
        TakeAds(album);
        TakeForms(album);
    }

    /// <summary>
    /// The text is written as it stands to settings.json in the data folder, so it must be there
    /// before the app starts.
    /// </summary>
    static TestApp StartWith(string settings) => TestApp.Start(new TestSetup { Files = { ["settings.json"] = settings } });

    static void TakeMenus(Album album)
    {
        using (var fresh = TestApp.Start()) album.Take(fresh, "first-run");
        // Both amounts are 2,147,483,647, the longest number an int can show, in a window narrower
        // than the default 1280 by 720.
        using (var rich = TestApp.Start(int.MaxValue, int.MaxValue)) album.Take(rich.Resize(1024, 768), "full-wallet");

        using var app = TestApp.Start(
            1250, 18,
            ("JetPackLevelReached", 3), ("CurrentLevelUnlocked", 24),
            ("LevelAt", 25), ("VorpaneLevelReached", 4), ("GameBrastel6", 1));
        album.Take(app.Seconds(1.5f), "sideways");
        album.Take(app.Click("GUIDE").Seconds(1.1f), "sideways-guide");
        album.Take(app.Resize(720, 1280), "upright");
        album.Take(app.Click("GUIDE").Seconds(1.1f), "upright-guide");
    }

    static void TakeLoadingScreens(Album album)
    {
        foreach (var game in GameInfo.All)
        {
            using var app = TestApp.Bare(scene =>
            {
                // Registers the menu with a builder that does nothing, so the loading screen has a
                // destination without a real menu being built.
                Scenes.Register(nameof(StringScene.Menu), "playtest", _ => { });
                LoadingScreen.Build(scene, game.Game, StringScene.Menu);
            });
            album.Take(app.Frames(13), $"loading-{game.Folder}");
        }
    }

    static void TakeAds(Album album)
    {
        using (var app = TestApp.Start())
        {
            AskForReward();
            // The clock runs on between shots: the countdown is taken 1.2 seconds after the
            // request, the watched ad at 3.2.
            album.Take(app.Seconds(1.2f), "rewarded-countdown");
            album.Take(app.Seconds(2), "rewarded-watched");
            album.Take(app.WatchAd().Seconds(0.5f), "rewarded-granted");

            app.Seconds(3);
            AskForReward();
            album.Take(app.CloseAd().Seconds(0.5f), "rewarded-closed-early");

            app.Seconds(5 * 60);
            MediationAdsManager.instance!.ShowInters(null);
            album.Take(app.Seconds(0.5f), "interstitial");
            album.Take(app.Resize(720, 1280), "interstitial-upright");

            album.Take(app.Resize(1280, 720).Restart(TimeSpan.FromDays(1)).Until(() => app.ShowsAd), "app-open");
            // No ad is expected, so there is nothing for Until to wait for; a fixed 4 seconds pass
            // instead. 3.9 hours is 3 hours 54 minutes, just inside the limit.
            album.Take(app.Restart(TimeSpan.FromHours(3.9)).Seconds(4), "app-open-none-within-4-hours");
        }

        using var adless = StartWith("""{ "ads": { "rewarded": false, "interstitial": false, "banner": false } }""");
        AskForReward();
        album.Take(adless.Seconds(0.5f), "rewarded-unavailable");

        // The back-off has no screen of its own, so the times of the failed loads are put on the picture.
        var failures = new List<int>();
        // Subscribed before the 200 seconds run, so that failures during them are caught; earlier
        // ones are not listed.
        Platform.Ads.Reported += report =>
        {
            if (report.Kind == AdEventKind.InterstitialLoadFailed) failures.Add(Maths.Round(Time.Now));
        };
        adless.Seconds(200);
        Toast.Show($"Interstitial loads retried at {string.Join(", ", failures)} s");
        album.Take(adless.Seconds(0.5f), "interstitial-back-off");
    }

    /// <summary>Asks as a game would, and puts the answer on the screen.</summary>
    static void AskForReward() =>
        MediationAdsManager.instance!.ShowReward(() => Toast.Show("Rewarded"), () => Toast.Show("No reward"));

    static void TakeForms(Album album)
    {
        using (var asked = StartWith("""{ "consentRequired": true }""")) album.Take(asked.Seconds(1), "consent");
        using (var outdated = StartWith("""{ "storeVersion": "2.1.0" }""")) album.Take(outdated.Seconds(1), "update");

        using var app = TestApp.Start();
        Platform.Leaderboard.ShowScreen("HIGHSCORE");
        album.Take(app.Seconds(0.5f), "leaderboard-empty");
        app.Click("Close");
        // Reported after the empty board was taken, and in neither rising nor falling order, so
        // the picture shows how the board arranges them.
        foreach (var score in new[] { 4200, 98_150, 1_260_400, 31_775 }) Platform.Leaderboard.ReportScore(score, "HIGHSCORE");
        Platform.Leaderboard.ShowScreen("HIGHSCORE");
        album.Take(app.Seconds(0.5f), "leaderboard");
    }
}
