/*
 * Builds a Score from the lines of a tune in a single pass. The static Read makes a reader from
 * the heading, then hands it each further line, whose first word decides what it is. Track and
 * section lines fill the dictionaries, and bars go to the section opened last. A play line sends
 * its sections through the arranger at once, so it hears only what stands above it. Finish checks
 * the total length and gathers the tracks.
 */
using Section = System.Collections.Generic.Dictionary<string, Pellivane.Kit.BarPattern>;

namespace Pellivane.Kit;

/// <summary>Reads a *.tune file: its heading, its tracks, its sections and the order in which they are played.</summary>
sealed class ScoreReader
{
    const string Harmony = "harmony";
    const float LongestSeconds = 120;

    readonly Dictionary<string, ScoreTrack> tracks = [];
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Names whose bars have been written out in the current section, as opposed to those it got
    /// through "from" or "as".
    /// </summary>
    readonly HashSet<string> writtenHere = [];
    readonly Arranger arranger;
    /// <summary>
    /// One track for all drums, kept out of the dictionary because its notes tell the drums apart
    /// by pitch. Finish adds it after the others.
    /// </summary>
    readonly ScoreTrack drums;
    readonly float reverb;
    readonly bool loops;
    Section? section;

    ScoreReader(SoundLine heading)
    {
        if (heading.Words[0] != "tune") throw heading.Error("a score must begin with \"tune tempo=N\"");
        float tempo = heading.Number("tempo", 40, 260) ?? throw heading.Error("tempo is missing");
        arranger = new(60 / tempo, (int)(heading.Number("beats", 2, 12) ?? 4), heading.Number("swing", 0, 1) ?? 0);
        drums = new(null, 0, 0.62f * (heading.Number("drums", 0, 3) ?? 1));
        reverb = heading.Number("reverb", 0, 1) ?? 0.25f;
        loops = heading.Words is not [_, "once", ..];
        heading.Finish(words: loops ? 1 : 2);
    }

    /// <summary>
    /// Needs at least one line, since the first is taken as the heading.
    /// </summary>
    public static Score Read(List<SoundLine> lines)
    {
        var reader = new ScoreReader(lines[0]);
        foreach (var line in lines.Skip(1)) reader.Read(line);
        return reader.Finish(lines[^1]);
    }

    void Read(SoundLine line)
    {
        switch (line.Words[0])
        {
            case "track": AddTrack(line); break;
            case "section": BeginSection(line); break;
            case "play": foreach (var word in line.Words[1..]) Play(line, word); break;
            default: AddBars(line); break;
        }
        line.Finish(line.Words.Length);
    }

    void AddTrack(SoundLine line)
    {
        var name = line.Word(1, "the track's name");
        // Tracks, drums and the harmony share one set of names, because AddBars tells them apart
        // by a line's first word alone.
        if (name == Harmony || Drums.IndexOf(name) >= 0 || !tracks.TryAdd(name, ScoreTrack.Read(line)))
        {
            throw line.Error($"the name {name} is taken");
        }
    }

    void BeginSection(SoundLine line)
    {
        var name = line.Word(1, "the section's name");
        // Copies the dictionary but not the patterns in it, which both sections then share. The
        // model is looked up before the new section is added, so a section cannot be built from
        // itself.
        section = line.Take("from") is { } model ? new(FindSection(line, model)) : [];
        if (!sections.TryAdd(name, section)) throw line.Error($"there is already a section {name}");
        writtenHere.Clear();
        line.Finish(words: 2);
    }

    void AddBars(SoundLine line)
    {
        var name = line.Words[0];
        bool isDrum = Drums.IndexOf(name) >= 0;
        if (name != Harmony && !isDrum && !tracks.ContainsKey(name))
        {
            throw line.Error($"\"{name}\" is not a track, a drum ({Drums.Names}) or {Harmony}");
        }
        if (section is null) throw line.Error("bars must follow a \"section NAME\" line");
        if (line.Words is [_, "as", var model])
        {
            // The name gets the model's own pattern object, not a copy.
            section[name] = section.GetValueOrDefault(model) ?? throw line.Error($"{model} has no bars in this section");
            return;
        }
        // A name's first line in a section starts a fresh pattern, which replaces an inherited one
        // and leaves the model section untouched. Further lines append, so two lines of 4 bars
        // make 8.
        if (writtenHere.Add(name)) section[name] = new();
        section[name].Append(line, lettered: isDrum);
    }

    /// <param name="word">A section's name, perhaps moved by some semitones, as in "verse+2".</param>
    void Play(SoundLine line, string word)
    {
        // A word that is a section's full name is never split, so "pre-chorus" works as a name;
        // "pre-chorus+2" splits at its last sign into that name and +2.
        int sign = sections.ContainsKey(word) ? -1 : word.LastIndexOfAny(['+', '-']);
        var parts = FindSection(line, sign < 0 ? word : word[..sign]);
        int shift = sign < 0 ? 0 : (int)line.Parse("a change of key", word[sign..], -12, 12);
        // Must run before the notes are added, as it sets the time and chords they use. The shift
        // goes to AddNotes alone, so chords are stored as written and drums do not move.
        arranger.BeginSection(parts.GetValueOrDefault(Harmony) ?? throw line.Error($"section {word} has no {Harmony}"));
        foreach (var (name, pattern) in parts)
        {
            // The harmony itself makes no sound. Any other name is a drum, as AddBars let nothing
            // else in.
            if (tracks.TryGetValue(name, out var track)) arranger.AddNotes(track, pattern, shift);
            else if (name != Harmony) arranger.AddHits(drums, pattern, Drums.IndexOf(name));
        }
    }

    Section FindSection(SoundLine line, string name) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section {name} above this line");

    Score Finish(SoundLine last)
    {
        if (arranger.Seconds == 0) throw last.Error("a score must end with \"play\" and its sections");
        if (arranger.Seconds > LongestSeconds) throw last.Error($"a tune may last {LongestSeconds} seconds at most");
        // The limit above leaves out the reverb's tail, which is added only for a tune that does
        // not loop.
        return new([.. tracks.Values, drums], arranger.Seconds + (loops ? 0 : Reverb.TailSeconds), arranger.Beat, reverb, loops);
    }
}
