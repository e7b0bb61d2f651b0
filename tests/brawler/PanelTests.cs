/*
 * Checks the panels that a fight opens over itself: win, rating, revival and health bar. Fight
 * brings the app into a running level, then Post raises the game's own events on its manager, so a
 * win or a death needs no playing. The tests then step time in seconds or frames, because buttons
 * appear with delays, and read gold, texts and offered buttons. Coins are added before the win
 * event that pays them out.
 */
using Pellivane.Kit;
using Pellivane.Shell;

namespace Obrindel.Tests;

public class PanelTests
{
    /// <summary>
    /// The level's 12 coins are in the wallet within two frames of the win; the video adds another
    /// 12, and refusing leaves 12.
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 24)]
    public void A_win_pays_at_once_and_twice_for_a_video_and_the_refusal_does_not_come_back(bool watches, int gold)
    {
        using var app = Fight(TestApp.Start());
        GamePlayManager.instance.AddCoinFromLevel(12);
        Post(EventID.Win);
        Assert.Equal(12, app.Frames(2).Gold);
        // Neither way on is offered at first; the refusal only comes after a delay, hence the
        // waits of about three seconds before clicking it.
        Assert.False(app.Offers("No thanks") || app.Offers("Next"));

        if (watches) app.Click("COINS x2").WatchAd();
        else app.Seconds(3).Click("No thanks");

        Assert.Equal(gold, app.Seconds(4).Gold);
        Assert.Equal(["Home", "Next"], app.Buttons.Select(button => button.Name).Order());
    }

    /// <summary>At a wallet too full for the level's coins it is filled, says so, and offers no ad for more.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(int.MaxValue - 5, false)]
    public void A_win_at_a_full_wallet_says_so_in_place_of_its_coins_and_offers_no_doubling(int gold, bool fits)
    {
        using var app = Fight(TestApp.Start(gold: gold));
        GamePlayManager.instance.AddCoinFromLevel(12);
        Post(EventID.Win);
        app.Frames(2);
        // From int.MaxValue - 5 there is room for only 5 of the 12 coins, so the wallet must stop
        // at int.MaxValue without wrapping to a negative number.
        Assert.Equal((fits, !fits, fits), (app.Shows("+12"), app.Shows(PellivaneGameManager.FullNotice), app.Offers("COINS x2")));
        Assert.Equal(fits ? 12 : int.MaxValue, app.Gold);
    }

    [Fact]
    public void The_keys_alone_double_a_win_on_Enter_and_then_go_on_to_the_next_level()
    {
        using var app = Fight(TestApp.Start());
        GamePlayManager.instance.AddCoinFromLevel(12);
        Post(EventID.Win);
        // The Enter cap sits on the doubling button first and moves to Next once the video is paid
        // out, so one key serves both steps.
        Assert.Equal("ENTER", app.Frames(2).KeyCapOn("COINS x2")?.Key);

        app.Hit(Key.Enter).WatchAd();
        Assert.Equal((24, "ENTER"), (app.Seconds(4).Gold, app.KeyCapOn("Next")?.Key));
        Assert.True(app.Hit(Key.Enter).DismissAd().Comes(() => app.Shows("Level 2") && app.Offers("Pause"), within: 5));
    }

    /// <summary>
    /// With no earlier win this is the first, which does not ask; with one it is the second, which
    /// does, unless a stored answer of 2 silences it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 2, false)]
    public void Every_second_win_asks_for_a_rating_until_it_is_answered(int earlierWins, int answer, bool asks)
    {
        using var app = Fight(TestApp.Start(prefs: [(KeySave.RateShowNum, earlierWins), (KeySave.RateStatus, answer)]));
        Progress.Unlocked = 2;
        Post(EventID.Win);
        Assert.Equal(asks, app.Seconds(3.1f).Click("No thanks").Seconds(0.5f).Offers("RATE"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rating_is_taken_as_given_only_once_the_store_opened_and_is_otherwise_asked_again(bool hasStore, int stored)
    {
        var store = hasStore ? """{ "storeUrl": "https://store.example/pellivane" }""" : "{}";
        using var app = TestApp.Start(new TestSetup { Files = { ["settings.json"] = store }, Prefs = { [KeySave.RateShowNum] = 1 } });
        var opened = 0;
        // Stands in for opening a link: it counts the call and reports success, as the raised
        // count is above zero.
        Links.Opener = _ => ++opened > 0;
        Fight(app);
        Progress.Unlocked = 2;
        Post(EventID.Win);
        app.Seconds(3.1f).Click("No thanks").Seconds(0.5f).Click("RATE");
        Assert.Equal((hasStore ? 1 : 0, stored), (opened, Prefs.GetInt(KeySave.RateStatus)));

        // Two more wins are sure to include another second one. The last panel is left open so
        // that a repeated question can be seen.
        for (var win = 0; win < 2; win++)
        {
            app.Click("Next").Until(() => app.Offers("Pause")).Frames(2);
            Post(EventID.Win);
            app.Seconds(3.1f).Click("No thanks").Seconds(0.5f);
        }
        Assert.Equal(!hasStore, app.Offers("RATE"));
    }

    /// <summary>
    /// Running time at each check: 0.6 s no count yet, 1.2 s shows 5, 1.8 s still no refusal, 8.8 s
    /// shows 0 with Revive on offer, 9.6 s lost.
    /// </summary>
    [Fact]
    public void A_revival_left_unanswered_becomes_a_loss_after_nine_seconds()
    {
        using var app = Fight(TestApp.Start());
        Post(EventID.PreRevival);
        Assert.False(app.Seconds(0.6f).Shows("5"));
        Assert.True(app.Seconds(0.6f).Shows("5"));
        Assert.False(app.Seconds(0.6f).Offers("No thanks"));
        Assert.True(app.Seconds(7).Offers("Revive") && app.Shows("0"));
        Assert.True(app.Seconds(0.8f).Offers("Retry"));
    }

    [Fact]
    public void A_revival_taken_is_not_followed_by_a_loss()
    {
        using var app = Fight(TestApp.Start());
        var losses = 0;
        EventDispatcher.Instance.RegisterListener(EventID.Lose, (_, _) => losses++, GamePlayManager.instance);
        // A blow far above his health kills the hero through the normal damage path, so the
        // revival has a real death to undo.
        Post(EventID.DameToPlayer, 1e6f);
        // Ten seconds outlast the whole countdown, so one left running after the revival would
        // show up as a loss.
        app.Seconds(2.5f).Click("Revive").Seconds(10);

        var hero = World.Find<Player>()!;
        Assert.Equal((0, false, hero.totalHp), (losses, hero.isDie, hero.currentHp));
        Assert.False(app.Offers("Retry") || app.Offers("Revive"));
    }

    /// <summary>
    /// Payloads are shares of health lost and add up: 0.25 then 0 stays at 75%, and 0.25 then 2
    /// stops at 0% rather than going below.
    /// </summary>
    [Theory]
    [InlineData(0f, "75%")]
    [InlineData(2f, "0%")]
    [InlineData(-1f, "100%")]
    public void Only_minus_one_refills_the_health_bar(float second, string shown)
    {
        using var app = Fight(TestApp.Start());
        Post(EventID.UpdateHpHero, 0.25f);
        Post(EventID.UpdateHpHero, second);
        Assert.True(app.Shows(shown));
    }

    /// <summary>
    /// The Pause button marks that the fight is running; two more frames pass before a test posts
    /// anything.
    /// </summary>
    static TestApp Fight(TestApp app) => app.Enter(Game.Brawler).Click("Fight").Until(() => app.Offers("Pause")).Frames(2);

    static void Post(EventID happening, object? payload = null) => GamePlayManager.instance.PostEvent(happening, payload);
}
