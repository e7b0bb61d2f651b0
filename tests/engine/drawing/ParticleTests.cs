/*
 * Steps particle effects through set spans of time and counts the particles still alive, with the
 * spans chosen to end just before and just after an effect should be over.
 */
namespace Pellivane.Engine.Tests;

public class ParticleTests
{
    static readonly Sprite Dot = Sprite.FromSvg("tests/dot", "<svg width='10' height='10'/>");

    [Fact]
    public void An_effect_lasts_as_long_as_its_slowest_part_and_then_goes()
    {
        var flash = new Particles { Sprite = Dot, Burst = 5, Lifetime = 0.2f, DestroyWhenDone = true };
        var smoke = new Particles { Sprite = Dot, Burst = 3, Lifetime = 1, Delay = 0.5f, SimulationSpeed = 0.5f };
        using var app = TestApp.Bare(scene => scene.Child("Effect").Add(flash).Node.Child("Smoke").Add(smoke));

        // The smoke's delay runs at its half speed too: (0.5 + 1) / 0.5 = 3 s. It is alive at 2.8
        // s and gone at 3.2 s, and until then it keeps the flash above it from being destroyed.
        app.Seconds(2.8f);
        Assert.Equal((0, 3, true), (flash.Count, smoke.Count, flash.IsPlaying));
        app.Seconds(0.4f);
        Assert.True(flash.IsDestroyed);
    }

    [Fact]
    public void A_real_time_stream_keeps_its_rate_while_time_stands_still_and_dies_out_when_stopped()
    {
        var stream = new Particles { Sprite = Dot, Rate = 20, Lifetime = 1, InRealTime = true, PlayOnEnable = false };
        using var app = TestApp.Bare(scene => scene.Child("Stream").Add(stream));
        Time.Scale = 0;
        // Play is called after each frame, so a call on a running stream must not start it afresh,
        // or the count would never reach 20 x 1 s.
        app.FrameEnded += stream.Play;

        app.Seconds(2);
        Assert.InRange(stream.Count, 19, 21);

        app.FrameEnded -= stream.Play;
        stream.Stop();
        app.Seconds(0.5f);
        Assert.InRange(stream.Count, 9, 11);
        app.Seconds(0.6f);
        Assert.False(stream.IsPlaying);
    }
}
