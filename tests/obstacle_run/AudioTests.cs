/*
 * Checks which sounds the game lets through: by the option switches, by how often and how far away
 * they are played, and by the state of a ride. The first two tests compare the list that Listen
 * fills from the Audio.Played event, while the ride's drone is read straight from the manager's
 * rideSource.
 */
using Pellivane.Kit;

namespace Vorpane.Tests;

public class AudioTests
{
    static AudioManager Manager => AudioManager.instance;

    [Theory]
    [InlineData("Sound", "MainMenu", "gamemusic")]
    [InlineData("Music", "ui_plop", "ui_start", "jump")]
    public void Each_switch_silences_its_own_half_from_the_first_moment_of_the_next_visit(string off, params string[] heard)
    {
        using var app = Visit.Menu().Click("Options").Click(off).Restart();
        // Listening starts only after the restart, so the sounds of the first visit, including its
        // button clicks, stay out of the list.
        var played = Listen();
        app.Enter(Game.ObstacleRun).Begin(1).Seconds(0.5f).Hit(Key.Space);
        Assert.Equal(heard, played);
    }

    [Fact]
    public void The_jet_pack_is_heard_only_now_and_then_and_a_far_burst_not_at_all()
    {
        using var app = Visit.Menu();
        var played = Listen();
        for (var frame = 0; frame < 60; frame++)
        {
            Manager.PlaySFXMusic(SFXSounds.jetpack);
            app.Frames(1);
        }
        // One request a frame for 60 frames gives 12 sounds, so one in five gets through.
        Assert.Equal(12, played.Count);

        played.Clear();
        // The first two calls bracket the hearing distance: 5.5 units apart is heard, 5.51 is not.
        // The glass call has Vector2.Zero as its first position and is expected to stay silent
        // although its points are only about 1.41 apart.
        Manager.PlaySFXMusic(SFXSounds.core_des, new(1, 1), new(6.5f, 1));
        Manager.PlaySFXMusic(SFXSounds.explosion, new(1, 1), new(6.51f, 1));
        Manager.PlaySFXMusic(SFXSounds.glass, Vector2.Zero, new(1, 1));
        Assert.Equal(["core_des"], played);
    }

    [Fact]
    public void A_ride_drones_until_it_is_paused_or_its_rider_dies()
    {
        using var app = Visit.Menu().Begin(1);
        Visit.Hero.GetBelow<PlayerAudio>()!.Sound_Motor(true);
        Assert.True(app.Seconds(5).Offers("Pause") && Manager.rideSource.IsPlaying);
        app.Click("Pause");
        Assert.False(Manager.rideSource.IsPlaying);
        app.Click("RESUME");
        Assert.True(Manager.rideSource.IsPlaying);
        app.LoseLife();
        Assert.False(Manager.rideSource.IsPlaying);
    }

    /// <summary>A list that fills with the names of the game's sounds as they are heard.</summary>
    static List<string> Listen()
    {
        var played = new List<string>();
        Audio.Played += (sound, volume) =>
        {
            // A sound played at zero volume counts as unheard, which is how a switched-off half
            // drops out. The last piece after a '#' or '/' is kept, so "a/b#jump" would be listed
            // as "jump".
            if (volume > 0 && sound.Name.StartsWith("obstacle_run")) played.Add(sound.Name.Split('#', '/')[^1]);
        };
        return played;
    }
}
