/*
 * Plays the ragdoll game's vehicle and character shops by pressing their labels, then checks the
 * stored unlocks, the gold, the badge and what the figure wears. Each test starts its own app,
 * enters the game and visits map 0 before it reads the player or the shop, because those are
 * reached through static instances of the running game.
 */
using Pellivane.Kit;

namespace Yaskurra.Tests;

public class ShopTests
{
    [Theory]
    [InlineData("VEHICLE", "JEEP")]
    [InlineData("CHARACTER", "Vampire")]
    public void A_locked_vehicle_or_character_is_refused(string shop, string name)
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        CoinManager.coin = 0;
        app.Click(shop).Seconds(0.5f).Click(name).Seconds(0.6f);
        Assert.False(app.Offers($"Select {name}"));
        // Selecting the item directly goes past its button, so the refusal has to hold in Select
        // itself and not only in the missing label.
        World.FindAll<ShopItem>().Single(item => item.ware.name == name).Select();
        app.Frames(2);
        Assert.Equal((false, ""), (PlayerControlManager.Instance.isVehicles, Prefs.GetString(PrefKeys.Character)));
        Assert.Empty(PlayerControlManager.Instance.playerMovement.figure.Skin.Parts);
    }

    [Theory]
    [InlineData("Vampire", true)]
    [InlineData("Nobody", false)]
    [InlineData("", false)]
    public void A_stored_character_that_does_not_exist_is_the_plain_figure(string stored, bool exists)
    {
        using var app = TestApp.Start(prefs: [(PrefKeys.Character, stored)]).Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        var skin = PlayerControlManager.Instance.playerMovement.figure.Skin;
        var dressed = exists ? Characters.Find(stored)!.bodysprites : [];
        // Sets are compared, so order and repeats don't count; an unknown name must leave no part
        // dressed at all.
        Assert.True(skin.Parts.Values.ToHashSet().SetEquals(dressed), $"{skin.Parts.Count} parts dressed");
        Assert.Equal(exists ? 0 : Dummy.Plain.Attachments.Count, skin.Attachments.Count);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(199, false)]
    public void A_vehicle_is_sold_to_a_wallet_that_covers_it_and_then_leaves_the_badge(int gold, bool sold)
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        CoinManager.coin = gold;
        var badge = GUIManager.Instance!.statusVehicle;
        app.Seconds(1.1f);
        Assert.Equal(sold, badge.Visible);
        app.Click("VEHICLE").Seconds(0.5f).Click("Unlock SHOP CART").Seconds(0.3f).Click("Close").Seconds(0.5f);
        // The price is 200: a wallet of 200 ends at 0 with the badge gone, while 199 stays 199 and
        // nothing is unlocked.
        Assert.Equal((sold, sold ? 0 : gold, false), (Unlocks.Has("SHOP CART"), app.Gold, badge.Visible));
    }

    [Fact]
    public void A_video_character_is_unlocked_by_its_fourth_press()
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        app.Click("CHARACTER").Seconds(0.5f);
        for (var press = 1; press <= 4; press++)
        {
            // Checked before each press, so presses one to three must leave the character locked.
            Assert.False(Unlocks.Has("Worker"));
            app.Click("Unlock Worker").Seconds(0.2f);
        }
        Assert.True(Unlocks.Has("Worker") && app.Offers("Select Worker"));
        Assert.Equal(4, Prefs.GetInt(PrefKeys.VideosNeeded("Worker")));
    }
}
