/*
 * Checks what the menu gives away or sells: the free box on its timer, coins on the house, goods
 * bought for stars, and the tabs of the shop, as well as what is stored on leaving for the hub.
 * Gifts are random, so their amounts are compared with a range or a set, or read off the screen
 * first. Box prizes and purchases may still be on their way when a click returns, so it matters
 * whether a test waits, closes the shop or restarts before it reads the wallet.
 */
using Pellivane.Kit;

namespace Tesmarin.Tests;

public class GiftTests
{
    [Fact]
    public void The_free_box_pays_by_the_moment_of_the_press_and_fills_again_in_thirty_seconds()
    {
        using var app = Menu.Open();
        var prizes = new HashSet<int>();
        for (var box = 0; box < 8; box++)
        {
            var before = app.Gold;
            app.Until(() => app.Offers("Free box"), within: 40).Click("Free box");
            Assert.True(app.Shows("00 : 30"));
            // Thirty-six seconds after the press the box is still not on offer, although its
            // countdown opened at 30, so the next round waits for it instead of clicking at once.
            app.Seconds(36);
            Assert.False(app.Offers("Free box"));
            prizes.Add(app.Gold - before);
        }
        // Assert.Subset takes the permitted set first: a prize outside these eight amounts fails,
        // but not all of them need to turn up.
        Assert.Subset(new HashSet<int> { 200, 300, 400, 500, 600, 700, 800, 900 }, prizes);
        Assert.True(prizes.Count > 1);
        Assert.Equal(8, Prefs.GetInt("RichVip"));
    }

    [Fact]
    public void What_is_on_its_way_arrives_when_the_menu_or_the_app_is_left()
    {
        // Hoard at 500 and Pierce at 5 use up the 505 stars exactly.
        using var app = Menu.Open(stars: 505);
        app.Click("Shop").Click("Buy Hoard").Click("SKILLS").Click("Buy Pierce").Click("Close");
        Assert.Equal((1_500_000, 0, 10), (app.Gold, app.Stars, Skill.Penetration.Charges));

        app.Until(() => app.Offers("Free box"), within: 40).Click("Free box");
        // The prize is read from the label, and the wallet is checked to be unchanged, so that the
        // sum after the restart proves the restart delivered it.
        var prize = int.Parse(Menu.Main.reward.coinBonus.Text);
        Assert.Equal(1_500_000, app.Gold);
        Assert.Equal(1_500_000 + prize, app.Restart().Gold);
    }

    [Fact]
    public void Free_coins_are_paid_at_once_and_counted_only_from_the_menus_own_button()
    {
        using var app = Menu.Open();
        app.Click("Free coins");
        Assert.InRange(app.Gold, 200, 699);
        Assert.True(app.Shows($"+{app.Gold}"));

        app.Seconds(2).Click("Shop").Click("FREE");
        // Two gifts of 200 to 699 come to between 400 and 1398, yet the counter stays at 1 because
        // the shop's gift is not counted.
        Assert.InRange(app.Gold, 400, 1398);
        Assert.Equal(1, Prefs.GetInt("GoodMan"));
    }

    /// <summary>A gift that the wallet cannot take whole fills it, and says so in place of an amount that would not all arrive.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(int.MaxValue - 100, false)]
    public void Coins_on_the_house_show_what_they_bring_or_that_the_wallet_is_full(int gold, bool fits)
    {
        using var app = Menu.Open(gold: gold).Visit("Shop");
        app.Click("FREE").Seconds(0.2f);
        // The flight has to be looked for within moments of the click, before the coins land. With
        // room for 100 coins even the smallest gift of 200 does not fit.
        var flying = app.Look().Pieces.Any(piece => piece.Node.Get<FlyingReward>() is not null);
        Assert.Equal((fits, !fits, fits), (app.Shows($"+{app.Gold - gold}"), app.Shows(StarShop.WalletFull), flying));
        if (!fits) Assert.Equal(int.MaxValue, app.Gold);
    }

    [Fact]
    public void A_tab_lights_under_the_pointer_and_shows_its_own_page_alone()
    {
        using var app = Menu.Open().Visit("More stars");
        var tabs = World.Find<TapGround>()!;
        Sprite?[] Looks() => [.. World.FindAll<TapButton>().Select(tab => tab.backGround.Sprite)];
        Assert.Equal([false, false, true], tabs.objectToSwap.Select(page => page.Visible));

        // The menu opened on the third page. Moving from SKILLS to COINS must put SKILLS back to
        // idle, leaving one tab lit under the pointer and one active.
        app.MoveTo(app.PointOn("SKILLS")).Frames(2).MoveTo(app.PointOn("COINS")).Frames(2);
        Assert.Equal([tabs.tabHover, tabs.tabIdle, tabs.tabActive], Looks());

        // Takes the pointer off the tabs, so that the sprites show the selection without any
        // hover.
        app.Click("SKILLS").MoveTo(default).Frames(2);
        Assert.Equal([tabs.tabIdle, tabs.tabActive, tabs.tabIdle], Looks());
        Assert.Equal([false, true, false], tabs.objectToSwap.Select(page => page.Visible));
    }

    [Fact]
    public void Tab_turns_the_shops_pages_round_and_shows_its_key_on_the_tab_it_turns_to()
    {
        using var app = Menu.Open().Click("Shop");
        var shop = World.FindAll<TapGround>().Single(tabs => tabs.objectToSwap[0].Node.Name == "COINS");
        string Page() => shop.objectToSwap.Single(page => page.Visible).Node.Name;
        var seen = new List<(string, bool)>();
        // The tuple is evaluated from left to right: the page is read before the key is hit and
        // the key cap after it. The fourth entry therefore shows COINS again after three presses.
        for (var press = 0; press < 4; press++) seen.Add((Page(), app.Hit(Key.Tab).Shows("TAB")));
        Assert.Equal([("COINS", true), ("SKILLS", true), ("STARS", true), ("COINS", true)], seen);
    }

    [Fact]
    public void Leaving_clears_the_kills_for_a_battle_and_notes_the_time_for_the_hub()
    {
        using var app = Menu.Open(prefs: [("numberKill", 7), ("LevelAt", 41)]).Click("Hub");
        Assert.True(app.IsOnHub);
        // Menu.Open stored 8, so a 9 shows that leaving wrote the present hour.
        Assert.Equal(9, Prefs.GetInt("timeExit"));
        app.Enter(Game.Archery).Click("PLAY");
        Assert.Equal((ArcheryGame.BattleSceneName, false), (app.Scene, Prefs.Has("numberKill")));
    }
}
