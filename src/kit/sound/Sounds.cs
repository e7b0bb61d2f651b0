using System.Collections.Concurrent;

namespace Pellivane.Kit;

/// <summary>
/// The effects and tunes written in a project's *.sounds and *.tune files. kit/sound/common.sounds explains the one format and
/// shell/sounds/hub.tune the other. Asking is cheap and gives the same object each time; samples are made when they are heard.
/// </summary>
public static class Sounds
{
    const string EffectsExtension = ".sounds", TuneExtension = ".tune";

    [Kept]
    static readonly ConcurrentDictionary<string, IReadOnlyList<Sound>> Files = [];

    [Kept]
    static readonly ConcurrentDictionary<string, Sound> Named = [];

    /// <param name="name">The file and the sound in it, such as "tank/sounds/effects#shot".</param>
    public static Sound Effect(string name) => Named.GetOrAdd(name, static name =>
        Load(name.Split('#')[0] + EffectsExtension).FirstOrDefault(sound => sound.Name == name)
        ?? throw new DataException($"There is no sound {name}."));

    /// <param name="name">The file, such as "tank/sounds/battle".</param>
    public static Sound Tune(string name) => Named.GetOrAdd(name, static name => Load(name + TuneExtension)[0]);

    /// <summary>Every effect and tune of a project, such as "tank".</summary>
    public static IEnumerable<Sound> All(string project) => Content.List(project)
        .Where(path => Path.GetExtension(path) is EffectsExtension or TuneExtension)
        .SelectMany(Load);

    /// <summary>Reads the text of a file of recipes or of a score, as its path's extension says.</summary>
    /// <exception cref="DataException">Names the file and the line at fault.</exception>
    public static IReadOnlyList<Sound> Parse(string path, string text)
    {
        var name = Path.ChangeExtension(path, null);
        var lines = SoundLine.Split(path, text);
        if (lines.Count == 0) throw new DataException($"{path}: the file is empty.");
        if (Path.GetExtension(path) != TuneExtension)
        {
            return [.. Recipe.ReadAll(lines).Select(recipe =>
                new Sound($"{name}#{recipe.Name}", recipe.Length, recipe.Render) { IsSeamless = recipe.Loops })];
        }
        var score = ScoreReader.Read(lines);
        return [new(name, score.Length, () => Performance.Play(score)) { IsSeamless = score.Loops }];
    }

    internal static IReadOnlyList<Sound> Load(string path) =>
        Files.GetOrAdd(path, static path => Parse(path, Content.Read(path)));
}
