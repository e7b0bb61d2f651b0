using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

public class StageTests
{
    [Fact]
    public void A_stage_is_a_wave_a_climb_of_five_seconds_and_a_boss_whose_bonus_is_paid_on_going_on()
    {
        using var app = TestApp.Start().IntoBattle();
        var pilot = new ArcheryPilot(app);
        Assert.True(pilot.FightLevel());
        var won = Time.Now;
        app.Until(() => World.Find<Boss>() is not null);
        Assert.Equal(5.1f, Time.Now - won, 0.15f);
        Assert.InRange(Battle.movePlayer.Node.Y, MovePlayer2.Lowest, MovePlayer2.Highest);
        Assert.Equal((0, 1, 1), (Prefs.GetInt("LevelAt"), Prefs.GetInt("GameArcher1"), Prefs.GetInt("Fullbol")));

        Assert.True(pilot.FightLevel());
        var (gold, hitPoints) = (app.Seconds(12).Gold, Player.hp);
        Assert.Empty(World.FindAll<Arrow>());
        var bonus = int.Parse(Battle.GameWinUI.bonus.Text);
        Assert.InRange(bonus, 200, 396);
        app.Click("NEXT");
        Assert.Equal((gold + bonus, hitPoints, 3, 2), (app.Gold, Player.hp, Prefs.GetInt("LevelAt"), Prefs.GetInt("ReachLevel")));

        app.Restart().IntoBattle();
        Assert.Equal((3, 2), (Battle.currentLevel, Prefs.GetInt("TruyHard")));
    }

    [Fact]
    public void Play_goes_on_from_the_last_level_through_the_first_boss_of_the_next_loop()
    {
        using var app = TestApp.Start(prefs: [("LevelAt", 41), ("character", 13)]).IntoBattle();
        var pilot = new ArcheryPilot(app);
        Assert.True(pilot.FightLevel());
        app.Seconds(4);
        Assert.Equal((1, 1, false), (Battle.currentLevel, Prefs.GetInt("numberLevel"), Prefs.Has("LevelAt")));
        Assert.Single(World.FindAll<Foe>());

        Assert.True(pilot.FightLevel() && pilot.FightLevel());
        pilot.AwaitLevel();
        Assert.Equal((3, "22"), (Prefs.GetInt("LevelAt"), Battle.uiManager.level.Text));
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(12, true, false)]
    [InlineData(33, true, true)]
    public void The_stand_and_the_foe_ride_up_and_down_on_their_levels(int level, bool stand, bool foe)
    {
        using var app = TestApp.Start(prefs: ("LevelAt", (level - 1) | 1)).IntoBattle();
        if (level % 2 == 0) app.SkipLevel();
        var (own, theirs) = (Player.Node.Y, Opponent.Node.Y);
        app.Seconds(0.5f);
        Assert.Equal((stand, foe), (Player.Node.Y != own, Opponent.Node.Y != theirs));
    }

    [Fact]
    public void The_lose_panel_offers_coins_for_a_video_shows_them_at_once_and_leads_on()
    {
        using var app = TestApp.Start().IntoBattle().Suffer(head: true, arrows: 3);
        app.Until(() => app.Offers("+350")).Seconds(0.4f).Click("+350").WatchAd().Frames(3);
        Assert.True(app.Gold == 350 && app.Shows("350"));

        app.Click("REPLAY");
        Assert.Equal(5, Player.hp);
        app.Suffer(head: true, arrows: 3).Until(() => app.Offers("Menu")).Click("Menu");
        Assert.Equal(ArcheryGame.MenuSceneName, app.Scene);
    }

    [Fact]
    public void Nobody_shoots_behind_the_settings_and_their_mute_is_remembered()
    {
        using var app = TestApp.Start().IntoBattle().Click("Pause").Seconds(0.4f).Click("Sound");
        app.Drag(new(100, 100), new(20, 60));
        Assert.False(app.Comes(() => World.Find<FlyingArrow>() is not null, within: 15));

        app.Restart().Enter(Pellivane.Kit.Game.Archery);
        Assert.True(Audio.Paused);
    }
}
