using Pellivane.Kit;

namespace Yaskurra.Tests;

public class ShopTests
{
    [Theory]
    [InlineData("VEHICLE", "JEEP")]
    [InlineData("CHARACTER", "Vampire")]
    public void A_locked_vehicle_or_character_is_refused(string shop, string name)
    {
        using var app = TestApp.Start(gold: 0).Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        app.Click(shop).Seconds(0.5f).Click(name).Seconds(0.6f);
        Assert.False(app.Offers($"Select {name}"));
        World.FindAll<ShopItem>().Single(item => item.ware.name == name).Select();
        app.Frames(2);
        Assert.Equal((false, ""), (PlayerControlManager.Instance.isVehicles, Prefs.GetString(PrefKeys.Character)));
        Assert.Empty(RagdollPilot.Body.figure.Skin.Parts);
    }

    [Theory]
    [InlineData("Vampire", true)]
    [InlineData("Nobody", false)]
    [InlineData("", false)]
    public void A_stored_character_that_does_not_exist_is_the_plain_figure(string stored, bool exists)
    {
        using var app = TestApp.Start(prefs: [(PrefKeys.Character, stored)]).Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        var skin = RagdollPilot.Body.figure.Skin;
        var dressed = exists ? Characters.Find(stored)!.bodysprites : [];
        Assert.True(skin.Parts.Values.ToHashSet().SetEquals(dressed), $"{skin.Parts.Count} parts dressed");
        Assert.Equal(exists ? 0 : Dummy.Plain.Attachments.Count, skin.Attachments.Count);
    }
}
