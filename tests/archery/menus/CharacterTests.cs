/*
 * Checks how archers are earned, bought, chosen and upgraded in the menu, by clicking captions and
 * then reading stored preferences and live objects. Most tests open the menu with a prepared
 * wallet or ownership flags and browse to an archer by index. Archer 0 uses bare preference keys
 * such as Value, while archer 3 has its number appended, as in Value3. The last test loads an
 * older character screen, whose coins and choice are stored apart from the menu's.
 */
namespace Tesmarin.Tests;

public class CharacterTests
{
    [Fact]
    public void A_new_player_earns_a_character_and_an_upgrade_and_fights_with_both_after_a_restart()
    {
        using var app = Menu.Open();
        var pilot = new ArcheryPilot(app).Start();
        // The 3500 coins have to cover both the archer and one damage upgrade. The limit of 60
        // levels, lost ones included, keeps a pilot that earns too little from looping forever.
        for (var level = 0; app.Gold < 3500 && level < 60; level++)
            if (!pilot.FightLevel()) pilot.Replay();

        app.Reopen().Browse(2).Click("Buy archer").Click("Upgrade damage");
        new ArcheryPilot(app.Reopen()).Start();
        var player = GameManager.instance.player;
        Assert.Equal(("Aboriginal", 3, 6), (player.archer.Name, player.archer.Damage, player.hp));
    }

    /// <summary>
    /// The comparison differs between archers: archer 2 is sold at exactly 1500, while archer 4 is
    /// refused at 7500 and sold at 7501. Folding the two into one rule would break a row here.
    /// </summary>
    [Theory]
    [InlineData(2, 1499, false)]
    [InlineData(2, 1500, true)]
    [InlineData(8, 9000, true)]
    [InlineData(4, 7500, false)]
    [InlineData(4, 7501, true)]
    public void A_character_is_sold_by_its_own_test_of_the_wallet(int character, int gold, bool sold)
    {
        using var app = Menu.Open(gold).Browse(character).Click("Buy archer");
        Assert.Equal(sold ? gold - ArcherOffer.All[character].Price : gold, app.Gold);
        Assert.Equal(
            sold ? (character, 1, 1) : (0, 0, 0),
            (Archer.Chosen.Index, Prefs.GetInt($"numberCharacter{character}"), Prefs.GetInt("UnlockSkin")));
        Assert.Equal((sold, !sold), (app.Offers("Upgrade damage"), app.Offers("Buy archer")));
    }

    [Fact]
    public void The_second_character_takes_a_whole_video_and_two_others_cannot_be_had()
    {
        // Closing the video early must give nothing and leave WATCH on offer; the second video is
        // watched to its end and brings the archer.
        using var app = Menu.Open(gold: 1_000_000).Browse(1).Click("WATCH").CloseAd();
        Assert.False(GameManagerStart.Owns(1));
        app.Seconds(5).Click("WATCH").WatchAd().Frames(3);
        Assert.Equal((1, 1), (Archer.Chosen.Index, Prefs.GetInt("UnlockSkin")));

        foreach (var character in (int[])[5, 7])
        {
            app.Click("Back").Browse(character);
            Assert.False(app.Offers("Buy archer") || app.Offers("WATCH") || app.Offers("Upgrade damage"));
        }
    }

    [Fact]
    public void The_carousel_opens_on_the_chosen_one_and_a_drag_chooses_only_the_owned()
    {
        // Archers 3 and 4 are owned. Dragging 4 to where 3 stands chooses it, whereas the archer
        // clicked afterwards comes into view without being chosen, so 4 stays.
        using var app = Menu.Open(prefs: [("character", 3), ("numberCharacter3", 1), ("numberCharacter4", 1)]).Visit("Archers");
        Assert.Equal((3, true), (Archer.Chosen.Index, app.Shows("Actor")));

        app.Drag(app.PointOn("Jungle Man"), app.PointOn("Actor")).Seconds(1);
        Assert.Equal(4, Archer.Chosen.Index);
        app.Click("Blood Tears").Seconds(1);
        Assert.Equal((4, true), (Archer.Chosen.Index, app.Shows("Blood Tears")));
    }

    [Fact]
    public void Nine_steps_fill_the_first_bar_exactly_and_too_few_coins_buy_none()
    {
        // Nine damage steps at 2000 each use up the 18,000 and leave 3999, which is too little for
        // the health upgrade.
        using var app = Menu.Open(gold: 18_000 + 3999).Visit("Archers");
        for (var step = 0; step < 9; step++) app.Click("Upgrade damage");
        app.Click("Upgrade health");

        Assert.True(app.Shows("Not enough coins"));
        // The bar starts at 0.1 and is compared with 1f exactly. Adding 0.1f nine times in single
        // precision would end at 1.0000001 and fail.
        Assert.Equal((3999, 1f, 0.1f), (app.Gold, Prefs.GetFloat("valueDame"), Prefs.GetFloat("Value")));
        // The key names mislead: nine damage steps raise Alive and numberAlive, and in the next
        // test a health step raises WeaponUpdate3 and numberWeaponUpdate.
        Assert.Equal([9, 9, 9, 0], "Alive dam numberAlive WeaponUpdate".Split(' ').Select(key => Prefs.GetInt(key)));
        Assert.False(app.Offers("Upgrade damage") || app.Reopen().Visit("Archers").Offers("Upgrade damage"));
    }

    [Fact]
    public void Each_character_has_levels_of_its_own()
    {
        using var app = Menu.Open(gold: 4000, prefs: ("numberCharacter3", 1)).Browse(3).Click("Upgrade health");
        Assert.Equal((0.3f, 0.3f, 0.1f), (Prefs.GetFloat("valueDame3"), Prefs.GetFloat("Value3"), Prefs.GetFloat("Value")));
        Assert.Equal([1, 1, 1, 0], "WeaponUpdate3 dem3 numberWeaponUpdate dem".Split(' ').Select(key => Prefs.GetInt(key)));
    }

    [Fact]
    public void The_menus_archer_dances_one_dance_and_then_another()
    {
        using var app = Menu.Open().Seconds(1);
        var animator = World.Find<CharacterSpinAnimation>()!.ske;
        Assert.Equal("dance", animator.Playing());
        app.Until(() => animator.Playing() == "dance3", within: 5).Until(() => animator.Playing() == "dance", within: 5);
    }

    [Fact]
    public void The_older_screen_keeps_a_choice_and_a_wallet_of_its_own()
    {
        // The stored index of -3 is out of range; the screen must still open, on an archer that
        // needs no unlocking.
        using var app = Menu.Open(gold: 9000, prefs: [("Coin", 600), ("Gems", 4), ("CharacterIndex", -3)]);
        Scenes.Load(ArcheryGame.OlderCharacterSceneName);
        Assert.False(app.Frames(2).Offers("Unlock"));

        // Archer 1 takes 100 of the 600 coins. Archer 2 is refused, so both balances and the
        // chosen index stay as they were.
        app.Click("Next archer").Click("Unlock").Click("Next archer").Click("Unlock");
        Assert.Equal((500, 4, 1), (Prefs.GetInt("Coin"), Prefs.GetInt("Gems"), Prefs.GetInt("CharacterIndex")));
        // The view still stands on archer 2, so two steps pass 3 and wrap round to 0; one step
        // back then wraps to 3.
        app.Click("Next archer").Click("Next archer");
        Assert.Equal(0, Prefs.GetInt("CharacterIndex"));

        app.Click("Previous archer").Click("Back");
        Assert.Equal((3, ArcheryGame.MenuSceneName), (Prefs.GetInt("CharacterIndex"), app.Scene));
        Assert.Equal((9000, 0), (app.Gold, Archer.Chosen.Index));
    }
}
