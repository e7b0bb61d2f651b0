/*
 * Plays the tank game's shop through its buttons, in an app started with a chosen wallet or stored
 * preferences, and checks what follows in gold, cards in use, sounds and hit points. InUse reads
 * the chosen tank and shell off the captions on the screen rather than from stored values.
 */
using Pellivane.Kit;

namespace Brastel.Tests;

public class ShopTests
{
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_tank_is_sold_only_to_a_wallet_that_covers_it(int gold, bool sold)
    {
        using var app = TestApp.Start(gold: gold).Enter(Game.Tank).Click("SHOP");
        // Listening starts once the shop is open, because Single below accepts exactly one sound:
        // that of the purchase or of the refusal.
        var heard = Duel.Listen();
        app.Click("Tank 2").Frames(2);
        Assert.Equal(sold ? 0 : gold, app.Gold);
        Assert.Equal(app.Gold, app.Seconds(1).Look().GoldShown);
        Assert.Equal([sold ? "Tank 2" : "Tank 1", "Shell 1"], InUse(app));
        Assert.Equal(sold ? "buy" : "refuse", heard.Single());
        Assert.Equal(!sold, app.Shows("Not enough gold"));
    }

    [Fact]
    public void What_was_bought_selected_and_muted_is_as_it_was_left_after_a_restart()
    {
        using var app = TestApp.Start(gold: 5000).Enter(Game.Tank);
        // Tank 2 is clicked twice: the first click buys it for 500, the last only selects it
        // again. So 5000 - 500 - 1500 - 800 leaves 2200, and Tank 2 is in use although Tank 3 was
        // bought later.
        app.Click("Sound").Click("SHOP").Click("Tank 2").Click("Tank 3").Click("Shell 2").Click("Tank 2");

        app.Restart().Enter(Game.Tank).Click("SHOP").Seconds(0.5f);

        Assert.Equal(5000 - 500 - 1500 - 800, app.Gold);
        Assert.Equal(["Tank 2", "Shell 2"], InUse(app));
        Assert.True(Audio.Paused);
        app.GoHome();
        // The mute belongs to the tank game: it is lifted in the hub even though it was kept over
        // the restart.
        Assert.False(Audio.Paused);
        app.IntoBattle();
        Assert.Equal(5, Duel.Player.HitPoints);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_stored_choice_that_names_nothing_gives_the_first_tank_and_shell(int stored)
    {
        // The shot is fired so that there is a bullet whose damage tells which shell was chosen.
        using var app = TestApp.Start(prefs: [("numberTank", stored), ("Bullet", stored)]).IntoBattle().Fire(3, 2);
        Assert.Equal((3, 1), (Duel.Player.HitPoints, World.Find<BulletController>()!.damge));
    }

    [Fact]
    public void The_lost_panel_leads_to_the_shop_and_back_and_on_to_a_run_in_the_new_tank()
    {
        using var app = TestApp.Start(gold: 3000).IntoBattle();
        // Three is all the hit points of the first tank, so this loses the battle and brings up
        // the panel.
        Duel.Player.Damage(3);
        app.Click("SHOP").Click("Tank 4").Click("Close").Click("REPLAY").Until(() => Duel.Player is not null).Frames(1);
        Assert.Equal(10, Duel.Player.HitPoints);
    }

    [Theory]
    [InlineData("Tank 3")]
    [InlineData("Tank 4")]
    [InlineData("Shell 2")]
    [InlineData("Shell 3")]
    public void A_card_short_of_gold_says_so_on_itself_clear_of_every_other_card_and_then_lets_it_be_seen_again(string card)
    {
        using var app = TestApp.Start(gold: 100).Enter(Game.Tank).Click("SHOP").Click(card).Seconds(0.5f);
        var cards = app.Buttons.Where(button => button.Name.StartsWith("Tank ") || button.Name.StartsWith("Shell ")).ToList();
        var notice = app.Look().Pieces.Single(piece => piece.Drawable is Label { Text: "Not enough gold" }).OnScreen;

        var clicked = cards.Single(button => button.Name == card).Area;
        // Both corners inside the card mean that the whole notice is.
        Assert.True(clicked.Contains(notice.Min) && clicked.Contains(notice.Max), $"The notice at {notice} lies outside {card} at {clicked}.");
        Assert.All(cards.Where(button => button.Name != card), other => Assert.False(other.Area.Overlaps(notice), $"The notice covers {other.Name}."));
        Assert.False(app.Seconds(2).Shows("Not enough gold"));
    }

    /// <summary>
    /// The caption sits on the button, but the card's name on its parent node. Descending order
    /// puts "Tank" before "Shell", as the expected lists have it.
    /// </summary>
    static IEnumerable<string> InUse(TestApp app) =>
        app.Buttons.Where(button => button.Caption == "IN USE").Select(button => button.Button.Node.Parent!.Name).OrderDescending();
}
