/*
 * Renders sounds and tunes from short texts and judges the samples by measurement: the strongest
 * note, the loudness, the length and the faults that SoundCheck names. Effect and Tune parse a
 * text and take its first sound, Stretch cuts a piece out of the rendered samples, and NoteIn and
 * Rms measure that piece. The last test feeds the parser mistakes and checks the messages.
 */
namespace Pellivane.Kit.Tests;

public class SynthesiserTests
{
    const string Heading = "tune tempo=120 reverb=0\ntrack lead melody flute\n";

    static Sound Effect(string text) => Sounds.Parse("test.sounds", text)[0];

    static Sound Tune(string text) => Sounds.Parse("test.tune", text)[0];

    /// <summary>
    /// Only the first channel is read, by stepping over whole frames, and dividing by 32768 brings
    /// 16-bit values into the range from -1 to 1.
    /// </summary>
    static float[] Stretch(Samples samples, float from, float seconds) =>
    [
        .. Enumerable.Range((int)(from * Audio.SampleRate), (int)(seconds * Audio.SampleRate))
            .Select(frame => samples.Data[frame * samples.Channels] / 32768f),
    ];

    static double Rms(float[] wave) => Math.Sqrt(wave.Average(sample => sample * sample));

    /// <summary>The strongest note in a stretch, in semitones above middle C.</summary>
    static int NoteIn(float[] wave) => Enumerable.Range(-24, 60).MaxBy(note =>
    {
        // This is the angle that the note turns through per sample, from 261.63 Hz at middle C and
        // doubling every 12 semitones. Turning the wave by it makes the samples add up where the
        // note is present and cancel out where it is not.
        var turn = Math.Tau * 261.63 * Math.Pow(2, note / 12.0) / Audio.SampleRate;
        return wave.Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i)).Aggregate(Complex.Add).Magnitude;
    });

    [Theory]
    [InlineData("kit")]
    [InlineData("shell")]
    public void Every_shared_sound_is_as_long_as_it_says_and_free_of_faults(string project) =>
        Assert.All(Sounds.All(project), sound =>
        {
            var samples = sound.Render();
            Assert.Equal(sound.Length, (float)samples.Frames / Audio.SampleRate, 0.001f);
            Assert.Null(new SoundCheck(samples, sound.IsSeamless).Fault);
        });

    [Fact]
    public void Every_kit_sound_has_a_recipe() =>
        Assert.All(typeof(KitSounds).GetProperties(), property => Assert.NotNull(property.GetValue(null)));

    [Fact]
    public void A_score_plays_its_notes_degrees_holds_and_changes_of_key_in_time()
    {
        // At 120 beats a minute a bar lasts 2 s. In bar one C5 is held over two beats, F#4 starts
        // at 1 s and the dot is a rest from 1.5 s. In bar two the degrees 1 and 3 of G minor are
        // G4 and B flat, 7 and 10 semitones up. Section B takes the two bars of A, and +2 lifts
        // its B flat from 10 to 12.
        var tune = Tune(Heading + "section A\n harmony C | Gm\n lead C5 - F#4 . | 1 3\nsection B from=A\n lead Bb4\nplay A B+2");
        var samples = tune.Render();

        Assert.Equal(8, tune.Length);
        float[] times = [0.2f, 0.7f, 1.2f, 2.5f, 3.5f, 4.5f, 7];
        Assert.Equal([12, 12, 6, 7, 10, 12, 12], times.Select(time => NoteIn(Stretch(samples, time, 0.15f))));
        Assert.InRange(Rms(Stretch(samples, 1.7f, 0.25f)), 0, 0.001);
    }

    [Fact]
    public void Every_instrument_is_in_tune_and_as_loud_as_the_rest()
    {
        var names = "piano keys marimba bell steelpan guitar harp banjo pluck flute reed brass organ strings pad chip lead fuzz";
        Assert.All($"{names} upright synthbass tuba".Split(' '), name =>
        {
            var score = $"tune tempo=120 reverb=0\ntrack t melody {name}\nsection A\nharmony C\nt E4 E4\nplay A";
            var samples = Tune(score).Render();
            // The remainder lets an overtone octaves above pass for the note itself: E4 is 4, and
            // 16 or 28 leave 4 as well.
            Assert.Equal(4, NoteIn(Stretch(samples, 0.1f, 0.15f)) % 12);
            Assert.InRange(Rms(Stretch(samples, 0, 2)), 0.04, 0.11);
            Assert.Null(new SoundCheck(samples, loops: true).Fault);
        });
    }

    [Fact]
    public void A_sweep_glides_evenly_and_loudness_does_not_depend_on_the_recipe()
    {
        var faint = Effect("sound a\n sine length=1 hold=0.99 pitch=C4>C6 volume=0.01").Render();
        var harsh = Effect("sound a\n square length=1 hold=0.99 pitch=C5 volume=9 drive=5").Render();
        // From C4 to C6 are 24 semitones in one second, so a glide that is even in pitch stands at
        // 12, C5, around 0.5 s.
        Assert.Equal(12, NoteIn(Stretch(faint, 0.48f, 0.04f)));
        Assert.InRange(Rms(Stretch(faint, 0, 0.9f)) / Rms(Stretch(harsh, 0, 0.9f)), 0.75, 1.33);
    }

    /// <summary>
    /// The rates do not fit the loop as written: 61.3 Hz makes about 47.2 turns in 0.77 s. The last
    /// layer starts at 0.6 and lasts 0.5, so it runs over the loop's end.
    /// </summary>
    [Theory]
    [InlineData("sine pitch=61.3")]
    [InlineData("saw pitch=47>63>47 vibrato=1@3.3 tremolo=0.3@7.7 lowpass=300")]
    [InlineData("sine pitch=100>170 fm=1@1.37 volume=1>0.3")]
    [InlineData("rumble lowpass=200")]
    [InlineData("sine pitch=90 length=0.5 at=0.6 hold=0.4")]
    public void A_loop_has_no_click_whatever_its_rates(string layer) =>
        Assert.Null(new SoundCheck(Effect($"sound a loop=0.77 reverb=0.2\n{layer}").Render(), loops: true).Fault);

    [Fact]
    public void The_check_hears_a_loop_that_is_cut_short()
    {
        var hum = Effect("sound a loop=1\nsine pitch=100").Render();
        // Without its last 110 values the hum no longer leads from its end into its start, which
        // proves that the loop tests can fail.
        Assert.Equal("clicks at its loop point", new SoundCheck(hum with { Data = hum.Data[..^110] }, loops: true).Fault);
    }

    [Theory]
    [InlineData("x.sounds", "sine length=1 pitch=440", 1, "must follow")]
    [InlineData("x.sounds", "sound a\n\n kazoo length=1", 3, "kazoo")]
    [InlineData("x.sounds", "sound a\n sine length=1 pitch=440 lowpas=300", 2, "lowpas")]
    [InlineData("x.sounds", "sound a\n sine length=1 pitch=440>H4", 2, "H4")]
    [InlineData("x.sounds", "sound a\nsound b\n noise length=1", 1, "no layers")]
    [InlineData("x.tune", Heading + "section A\n harmony C | Cfoo\nplay A", 4, "Cfoo")]
    [InlineData("x.tune", Heading + "section A\n harmony C | F | G\n lead C4 | D4\nplay A", 5, "2 bars")]
    [InlineData("x.tune", Heading + "section A\n harmony C\n lead C4 4\nplay A", 5, "\"4\"")]
    [InlineData("x.tune", Heading + "section A\n harmony C\nplay A B", 5, "no section B")]
    public void A_mistake_is_named_with_its_file_and_line(string path, string text, int line, string hint)
    {
        var message = Assert.Throws<DataException>(() => Sounds.Parse(path, text)).Message;
        Assert.StartsWith($"{path}, line {line}:", message);
        Assert.Contains(hint, message);
    }
}
