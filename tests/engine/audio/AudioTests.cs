/*
 * Checks the sound mixer by pulling samples out of it and comparing them with levels worked out by
 * hand. Constant sounds come from Level, usually pass through Rendered so that their samples are
 * ready, and are then played on one shared speaker while Listen runs the game and the mixer in
 * turn. Audio and World are reached through statics, so the app has to stand before a node is
 * added, and it is disposed of after each test.
 */
namespace Pellivane.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    const int FrameSamples = Audio.SampleRate / 60 * Audio.Channels;

    readonly TestApp app = TestApp.Bare();
    readonly Speaker speaker;

    /// <summary>
    /// The field initialisers have run by now, so the app is up before the speaker joins its world.
    /// </summary>
    public AudioTests() => speaker = World.Add(new Node("Speaker")).Add(new Speaker());

    public void Dispose() => app.Dispose();

    /// <summary>A constant level, in which any click or change of gain is plain to see.</summary>
    static Sound Level(float level, float seconds) => new("level", seconds,
        () => new([.. Enumerable.Repeat((short)(level * short.MaxValue), (int)(seconds * Audio.SampleRate))], 1));

    /// <summary>Has a sound rendered, as it is once the device has first played it.</summary>
    Sound Rendered(Sound sound)
    {
        Audio.HasDevice = true;
        speaker.PlayOnce(sound);
        var probe = new float[2];
        // The moment at which the samples are ready is not known, so tiny buffers are mixed until
        // one is not zero, for 20 seconds at most. A sound of level 0 would time out here.
        Assert.True(SpinWait.SpinUntil(() => { Audio.Mix(probe); return probe[0] != 0; }, TimeSpan.FromSeconds(20)));
        // The trial play is stopped and its tail mixed away, or it would add to what the test
        // hears next.
        speaker.Stop();
        Listen(2);
        return sound;
    }

    float[] Listen(int frames)
    {
        var heard = new float[frames * FrameSamples];
        for (var i = 0; i < frames; i++)
        {
            // One frame of the game goes with one sixtieth of a second of samples, so game time
            // and sound stay in step.
            app.Frames(1);
            Audio.Mix(heard.AsSpan(i * FrameSamples, FrameSamples));
        }
        return heard;
    }

    [Fact]
    public void With_no_device_a_clip_plays_on_real_time_and_is_never_rendered()
    {
        Time.Scale = 0;
        // The factory throws, so any attempt to render the clip would show.
        speaker.Clip = new("clip", 1, () => throw new InvalidOperationException());
        speaker.Pitch = 2;
        speaker.Play(delay: 0.5f);
        // At pitch 2 the one-second clip lasts 0.5 s, and with the delay it ends at 1.0 s: still
        // playing at 0.9 s, over at 1.1 s, although the game's time scale is 0.
        app.Seconds(0.9f);
        Assert.True(speaker.IsPlaying);
        app.Seconds(0.2f);
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void One_shots_sound_over_a_looping_clip_and_a_stop_ends_all_without_a_click()
    {
        var shot = Rendered(Level(0.2f, 1));
        (speaker.Clip, speaker.Loop, speaker.Volume) = (Rendered(Level(0.4f, 0.1f)), true, 0.5f);
        speaker.Play();
        // Twenty frames are 0.33 s, more than three rounds of the 0.1 s clip, so a gap at the seam
        // would show. The level is 0.4 * 0.5 = 0.2.
        Assert.All(Listen(20), sample => Assert.Equal(0.2f, sample, 0.001f));

        speaker.PlayOnce(shot);
        Listen(1);
        speaker.PlayOnce(shot);
        speaker.PlayOnce(shot);
        // A shot adds 0.2 * 0.5 = 0.1 to the clip's 0.2. A total of 0.4 leaves room for two shots
        // out of three: the two asked for in the same frame count as one.
        Assert.Equal(0.4f, Listen(1)[^1], 0.001f);

        speaker.Stop();
        Assert.False(speaker.IsPlaying);
        // The last level heard is put in front, so that a jump on the very first sample after the
        // stop is measured too.
        float[] fade = [0.4f, .. Listen(2)];
        Assert.Equal(0, fade[^1]);
        Assert.InRange(fade.Zip(fade[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip()
    {
        // ToList has all twelve rendered before the first is played, since Rendered stops the
        // speaker and uses up mixed sound. Added plainly they would reach 12 * 0.95 = 11.4.
        foreach (var sound in Enumerable.Range(0, 12).Select(_ => Rendered(Level(0.95f, 1))).ToList()) Audio.Play(sound);
        Assert.InRange(Listen(10).Max(), 0.7f, 0.98f);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("hold")]
    public void A_clip_waits_out_a_silence_and_one_shots_do_not_pile_up_behind_it(string cause)
    {
        var shot = Rendered(Level(0.1f, 0.5f));
        speaker.Clip = Rendered(Level(0.3f, 0.5f));
        speaker.Play();
        Listen(2);

        var overlay = World.Add(new Node("Overlay"));
        if (cause == "hold") World.Hold(overlay);
        else Audio.Paused = true;
        speaker.PlayOnce(shot);
        // The first frame is left out to allow for a fade. The 60 frames last a second, longer
        // than the clip, so one that ran on unheard would be over by the end.
        Assert.Equal(0, Listen(60)[FrameSamples..].Max());

        World.Release(overlay);
        Audio.Paused = false;
        // A level of 0.3 is the clip alone: 0 would mean that it had run out, and 0.4 that the
        // shot had waited behind the silence.
        Assert.Equal(0.3f, Listen(3)[^1], 0.001f);
    }

    [Fact]
    public void An_overlay_is_heard_over_a_held_game_and_nothing_is_heard_in_the_background()
    {
        var sound = Rendered(Level(0.3f, 1));
        var overlay = World.Add(new Node("Overlay"));
        World.Hold(overlay);
        overlay.Add(new Speaker { Clip = sound, PlayOnStart = true });
        Assert.Equal(0.3f, Listen(3)[^1], 0.001f);

        app.App.SetPaused(true);
        var heard = new float[FrameSamples];
        // Mixed directly, because Listen would run a frame first. The last sample is judged, which
        // leaves room for a fade.
        Audio.Mix(heard);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_destroyed_speaker_stops_its_clip_and_lets_its_one_shots_ring_out()
    {
        var shot = Rendered(Level(0.1f, 0.5f));
        (speaker.Clip, speaker.Loop) = (Rendered(Level(0.3f, 1)), true);
        speaker.Play();
        speaker.PlayOnce(shot);
        speaker.Node.Destroy();
        Assert.Equal(0.1f, Listen(5)[^1], 0.001f);
        // With the 5 frames before, 35 have passed, or 0.58 s, so the 0.5 s shot has ended and the
        // looping clip has not come back.
        Assert.Equal(0, Listen(30)[^1]);
    }

    [Fact]
    public void A_watcher_learns_how_loud_each_sound_was_heard()
    {
        List<float> volumes = [];
        Audio.Played += (_, volume) => volumes.Add(volume);
        Audio.Volume = 0.5f;
        speaker.PlayOnce(Level(1, 1), volume: 0.5f);
        speaker.Mute = true;
        speaker.PlayOnce(Level(1, 1));
        // The volumes multiply, 0.5 * 0.5 = 0.25, and a muted speaker still reports its sound, at
        // 0. No frame or mix has run, so the report comes with the call itself.
        Assert.Equal([0.25f, 0], volumes);
    }
}
