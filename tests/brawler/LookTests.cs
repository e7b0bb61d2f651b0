using Pellivane.Kit;

namespace Obrindel.Tests;

/// <summary>What a fight shows a player of its ground.</summary>
public class LookTests
{
    /// <summary>
    /// A ledge lets a jump through from below and holds him from above; earth and stone stop him both ways. A player
    /// tells them apart only by how they are drawn, so a ledge is a thin plank that nothing solid looks like.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    [InlineData(28)]
    [InlineData(34)]
    [InlineData(47)]
    [InlineData(55)]
    public void A_ledge_that_a_jump_passes_through_is_drawn_as_a_thin_plank_that_nothing_solid_looks_like(int level)
    {
        using var app = TestApp.Start(prefs: [(KeySave.FirstPlay, 1), (KeySave.Craft_CurrentLevel, level), (KeySave.CurrentLevelUnlocked, level)]);
        app.Enter(Game.Brawler).Click("Fight").Until(() => app.Offers("Pause"));
        var built = GamePlayManager.instance.Level.Node;
        // A camera stood far back shows the whole level at once.
        built.Child("Far camera", 40, 6).Add(new Camera { Size = 26 });
        var eyes = app.Frames(1).Look();
        var solids = World.FindAll<BoxCollider>().Where(box => box.Node.Layer == KeyLayer.Ground && !box.IsTrigger).ToList();
        var ledges = solids.Where(box => box.OneWay).Select(box => box.Node).ToList();
        var ledgeLooks = ledges.SelectMany(eyes.Of).ToList();

        Assert.NotEmpty(ledges);
        foreach (var ledge in ledges)
            Assert.True(eyes.InWorld(ledge) is { Height: < 0.5f, Width: > 1 }, $"A ledge of level {level} is drawn {eyes.InWorld(ledge)}.");
        var solidLooks = eyes.Pieces.Where(piece => piece.Node.IsWithin(built) && !ledgeLooks.Contains(piece)).Select(piece => piece.PictureName).ToHashSet();
        Assert.All(ledgeLooks, piece => Assert.True(piece.PictureName is { } name && !solidLooks.Contains(name), $"A ledge of level {level} shows {piece.PictureName ?? "no picture"}, as solid ground can."));
    }
}
