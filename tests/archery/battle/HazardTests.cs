using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

/// <summary>The ways to lose: the other side's own arrows, shot when their time comes, at an archer who does nothing.</summary>
public class HazardTests
{
    [Theory]
    [InlineData(5, "a poacher's plain arrows")]
    [InlineData(7, "a sporeling's vines")]
    [InlineData(21, "a trapper's ice")]
    [InlineData(6, "the bramble's vines")]
    [InlineData(12, "the squall's arrows")]
    public void A_foe_s_arrows_wound_an_idle_archer_and_then_end_it(int level, string hazard)
    {
        using var app = TestApp.Start(prefs: ("LevelAt", level <= 2 ? 0 : (level - 1) | 1)).IntoBattle();
        if (level % 2 == 0) app.SkipLevel();
        var full = Player.hp;
        Assert.True(app.Comes(() => Player.hp < full, within: 40), $"{hazard} never hurt");
        Assert.True(Player.Health < 1, $"{hazard} left the bar full");
        Assert.True(app.Comes(() => Battle.isLost, within: 120), $"{hazard} never ended the archer");
        Assert.True(Player.figure.IsLimp);
        app.Until(() => app.Offers("No thanks"), within: 3);
    }
}
