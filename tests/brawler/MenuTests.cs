/*
 * Drives the brawler's menu, skins and map screens by button clicks and checks what they show,
 * wear and charge. Each test starts its own app with chosen gold or stored preferences, so the
 * state a case depends on is set before the first screen opens. Results are read from the texts
 * and buttons on screen, from the static progress and settings, or from the live figure. Where a
 * purchase must last, the app is restarted before the check.
 */
using Pellivane.Kit;

namespace Obrindel.Tests;

public class MenuTests
{
    static int SecondLevelPrice => (int)DataPlayer.Table.listdataPlayer[1].CoinUpgrade;

    /// <summary>
    /// The price to the coin (spare 0) leaves 0 gold. One coin short, the upgrade costs a video
    /// instead and the wallet keeps its price minus 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void An_upgrade_takes_its_price_or_failing_that_a_video(int spare, bool byVideo)
    {
        using var app = TestApp.Start(gold: SecondLevelPrice + spare).Enter(Game.Brawler).Seconds(1).Click("Upgrade");
        if (byVideo)
        {
            // An ad closed early must earn nothing, so the level is still 1 and the button has to
            // be clicked again.
            app.CloseAd();
            Assert.Equal(1, Progress.HeroLevel);
            app.Click("Upgrade").WatchAd();
        }
        Assert.Equal(byVideo ? SecondLevelPrice - 1 : 0, app.Restart().Gold);
        Assert.Equal(2, Progress.HeroLevel);
    }

    [Fact]
    public void A_skin_is_worn_only_once_it_is_bought_and_is_still_worn_after_a_restart()
    {
        using var app = TestApp.Start(gold: 400).Enter(Game.Brawler).Click("SKINS").Click("Digger").Click("Back");
        // Picking a skin and going back without buying leaves the first one on.
        Assert.Same(DataSkins.valuesSkins[0].Look, World.Find<Figure>()!.Skin);

        app.Click("SKINS").Click("Digger").Click("Buy skin").Restart().Enter(Game.Brawler);

        Assert.Equal(0, app.Gold);
        // Pins the exact stored text, so a change in how owned skins are saved fails here.
        Assert.Equal("AQAAAAABAAAA", Prefs.GetString(KeySave.SkinsOwn));
        Assert.Same(DataSkins.valuesSkins[1].Look, World.Find<Figure>()!.Skin);
    }

    [Theory]
    [InlineData(-1, "Lv 1", "Level 1")]
    [InlineData(int.MaxValue, "Max", "Level 60")]
    public void Stored_values_out_of_range_read_as_the_nearest_valid_ones(int stored, string hero, string level)
    {
        // The same bad number goes into each of the four stored values, beside a skin list that
        // cannot be decoded.
        using var app = TestApp.Start(prefs: [
            (KeySave.FirstPlay, 1), (KeySave.PlayerLevel, stored), (KeySave.CurrentSkin, stored),
            (KeySave.CurrentLevelUnlocked, stored), (KeySave.Craft_CurrentLevel, stored), (KeySave.SkinsOwn, "not Base64!"),
        ]).Enter(Game.Brawler).Seconds(1);

        Assert.True(app.Shows(hero) && app.Shows(level));
        // The skins screen and the map must also open on these values, and the nearest valid level
        // must start.
        app.Click("SKINS").Click("Back").Click("MAP").Seconds(1).Click(level).Until(() => app.Offers("Pause"));
    }

    [Fact]
    public void The_map_opens_on_the_furthest_land_and_starts_only_open_levels()
    {
        using var app = TestApp.Start(prefs: [(KeySave.FirstPlay, 1), (KeySave.CurrentLevelUnlocked, 12)]).Enter(Game.Brawler);
        app.Click("MAP").Seconds(2);
        // With 12 unlocked, neither levels 1 to 10 nor 13 onwards have a button. Sorting keeps the
        // check free of screen order.
        Assert.Equal(["Level 11", "Level 12"], app.Buttons.Select(button => button.Name).Where(name => name.Contains("Level")).Order());
        Assert.False(app.Shows("Win level 10 to enter"));
        Assert.True(app.Click("Level 11").Frames(2).Shows("Level 11"));
    }

    /// <summary>
    /// Replaying level 2 with 4 unlocked leaves the menu on 2, not 4; Next after level 60 wraps
    /// round to 1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, "Home", 2)]
    [InlineData(60, 60, "Next", 1)]
    public void The_menu_names_the_level_that_its_fight_button_starts(int unlocked, int played, string after, int named)
    {
        using var app = TestApp.Start(prefs: [(KeySave.FirstPlay, 1), (KeySave.CurrentLevelUnlocked, unlocked)]).Enter(Game.Brawler);
        app.Click("MAP").Seconds(2).Click($"Level {played}").Until(() => app.Offers("Pause")).Frames(2);
        GamePlayManager.instance.PostEvent(EventID.PlayerWin);
        GamePlayManager.instance.PostEvent(EventID.Win);
        app.Seconds(3.1f).Click("No thanks").Seconds(0.5f).Click(after).Frames(2);
        // Next has already started a fight, so the way to the menu leads through its pause panel.
        if (after == "Next") app.Until(() => app.Offers("Pause")).Click("Pause").Click("Home");
        app.Until(() => app.Offers("Fight")).Frames(2);

        Assert.True(app.Shows($"Level {named}"), string.Join(", ", app.Texts));
        app.Click("Fight").Until(() => app.Offers("Pause")).Frames(2);
        Assert.True(app.Shows($"Level {named}"), string.Join(", ", app.Texts));
    }

    /// <summary>
    /// Without a stored volume the switches read as off, so it is the first start that turns them
    /// on.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_switches_are_on_after_a_first_start_and_off_with_no_stored_volume(bool startedBefore, bool on)
    {
        using var app = TestApp.Start(prefs: startedBefore ? [(KeySave.FirstPlay, 1)] : []).Enter(Game.Brawler);
        Assert.Equal((on, on), (PanelSetting.isMusicOn, PanelSetting.isSfxOn));
    }

    [Fact]
    public void Music_switched_off_in_the_middle_of_a_fade_stays_off()
    {
        using var app = TestApp.Start().Enter(Game.Brawler).Click("Fight").Click("Pause").Click("Music").Click("CONTINUE").Seconds(3);
        Assert.All(MusicManager.instance!.audioBG, player => Assert.Equal(0, player.Volume));
        // The track is silenced, not stopped.
        Assert.True(MusicManager.instance.audioBG[1].IsPlaying);
    }
}
