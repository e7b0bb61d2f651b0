/*
 * Checks that the sound button switches Audio.Volume between 1 and 0 and that the choice is still
 * there after a restart.
 */
using Pellivane.Kit;

namespace Lumiqo.Tests;

public class SoundTests
{
    [Fact]
    public void The_first_press_of_the_sound_button_silences_the_sound_that_plays_and_a_restart_keeps_it_so()
    {
        using var app = TestApp.Start().Levels();
        Assert.Equal(1, Audio.Volume);

        app.Click("Sound");
        // The fallback is 1, so a preference that was never written would fail here.
        Assert.Equal((0, 0), (Audio.Volume, Prefs.GetInt(PrefKeys.SoundVolumne, 1)));

        app.GoHome().Restart().Levels();
        Assert.Equal(0, Audio.Volume);
        app.Click("Sound");
        Assert.Equal(1, Audio.Volume);
    }

}
