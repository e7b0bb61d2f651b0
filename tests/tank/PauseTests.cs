using static Brastel.Tests.Duel;

namespace Brastel.Tests;

public class PauseTests
{
    [Fact]
    public void Esc_pauses_the_battle_which_stands_still_until_the_player_goes_on_or_leaves_for_the_menu()
    {
        using var app = TestApp.Start().IntoBattle().Hit(Key.Escape);
        Assert.True(app.Shows("PAUSED"));

        // The enemy fires every few seconds; while paused nothing reaches the tank, and a drag fires nothing.
        app.Seconds(15).Fire(2, 3).Seconds(1);
        Assert.Equal(TankGame.BattleSceneName, app.Scene);
        Assert.Equal(3, Player.HitPoints);
        Assert.Empty(World.FindAll<BulletController>());

        app.Hit(Key.Escape).Until(() => Player.HitPoints < 3, within: 30);
        Assert.False(app.Shows("PAUSED"));

        app.Hit(Key.Escape).Hit(Key.M).Until(() => app.Scene == TankGame.MenuSceneName);
        Assert.Equal(1, Time.Scale);
    }
}
