/*
 * Renders the sounds of one owner, or of each in turn, to WAV files and checks the same samples
 * for faults. Run walks the owners, and Export writes, checks and reports one sound. A fault or a
 * DataException makes the result false without ending the run, so later owners are still reported.
 */
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>A WAV of every effect and tune, and a check of each for what would hurt the ear.</summary>
static class SoundsVerb
{
    static readonly string[] Owners = ["kit", "hub", "archery", "ragdoll", "brawler", "obstacle_run", "jetpack", "tank"];

    public static bool Run(CommandLine line)
    {
        var folder = line.Next("a folder");
        var only = line.NextIfAny();
        line.End();
        if (only is not null && !Owners.Contains(only)) throw new UsageException($"There is no \"{only}\" for this verb.");

        Directory.CreateDirectory(folder);
        var holds = true;
        foreach (var owner in only is null ? Owners : [only])
        {
            try
            {
                // The &= does not short-circuit, so sounds after a faulty one are still exported.
                // A DataException, though, skips the rest of this owner's sounds.
                foreach (var sound in Sounds.All(owner == "hub" ? "shell" : owner)) holds &= Export(sound, owner, folder);
            }
            catch (DataException problem)
            {
                Console.Error.WriteLine(problem.Message);
                holds = false;
            }
        }
        return holds;
    }

    static bool Export(Sound sound, string owner, string folder)
    {
        var samples = sound.Render();
        // Only the last part of the sound's name is kept: "a/b#2" of the kit becomes
        // "kit-b-2.wav".
        var name = $"{owner}-{Path.GetFileName(sound.Name).Replace('#', '-')}.wav";
        WriteWav(Path.Combine(folder, name), samples);

        var check = new SoundCheck(samples, sound.IsSeamless);
        Console.WriteLine($"{name,-44} {sound.Length,6:0.00} s  peak {check.Peak:0.00}  {check.Fault}".TrimEnd());
        return check.Fault is null;
    }

    static void WriteWav(string path, Samples samples)
    {
        const short pcm = 1, bits = 16;
        int dataBytes = samples.Data.Length * sizeof(short), frameBytes = samples.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for "WAVE", 24 for the format chunk, 8
        // for the data chunk's header, then the samples.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write((short)samples.Channels);
        file.Write(Audio.SampleRate);
        file.Write(Audio.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(bits);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples.Data) file.Write(sample);
    }
}
