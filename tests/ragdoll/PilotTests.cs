/*
 * Checks what RagdollPilot reads from the drawn screen against the game's own data: map names and
 * prices on the list, and the total on the end panel.
 */
using Pellivane.Kit;

namespace Yaskurra.Tests;

/// <summary>The pilot plays from what the screen draws; these check that it reads the screen right.</summary>
public class PilotTests
{
    [Fact]
    public void The_pilot_reads_every_map_and_its_price_off_the_list_as_drawn()
    {
        using var app = TestApp.Start(prefs: (PrefKeys.Unlocked(Maps.All[1].Name), 1)).Enter(Game.Ragdoll);
        var pilot = new RagdollPilot(app);
        Assert.Equal(Maps.All.Select(map => map.Name), pilot.Maps());

        app.OpenMapList();
        // The first two maps cost nothing, the second only because it was unlocked at the start.
        // The third and the last must show their full price.
        var prices = new[] { 0, 1, 2, Maps.All.Length - 1 }.Select(map => pilot.PriceOnCard(Maps.All[map].Name)).ToArray();
        Assert.Equal([0, 0, Maps.All[2].Price, Maps.All[^1].Price], prices);
    }

    [Fact]
    public void The_end_panel_is_seen_with_the_total_that_it_draws()
    {
        using var stunt = new Stunt();
        Assert.False(stunt.Pilot.HasEnded);
        stunt.Slump(1234).Seconds(2.5f);
        Assert.Equal((true, stunt.Score.totalScore), (stunt.Pilot.HasEnded, stunt.Pilot.ShownScore));
    }
}
