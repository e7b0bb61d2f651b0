/*
 * Reads the whole command line before making the folder, so a bad size leaves nothing behind, then
 * has each picked subject take its own shots.
 */
namespace Pellivane.Playtest;

/// <summary>A picture of every screen, through the real renderer.</summary>
static class ShotsVerb
{
    public static bool Run(CommandLine line)
    {
        var only = line.Text("--only");
        var size = line.Text("--size") is { } text ? SizeOf(text) : (Vector2?)null;
        var folder = line.Next("a folder");
        var subjects = Subject.Pick<Subject>(line.NextIfAny());
        line.End();

        Directory.CreateDirectory(folder);
        foreach (var subject in subjects) subject.TakeShots(new(folder, subject.Name, only, size));
        return true;
    }

    /// <summary>
    /// Takes exactly two positive whole numbers: "720x1280" gives (720, 1280), while "720", "0x5"
    /// and "1x2x3" throw.
    /// </summary>
    static Vector2 SizeOf(string text) =>
        text.Split('x') is [var width, var height] && int.TryParse(width, out var x) && int.TryParse(height, out var y) && x > 0 && y > 0
            ? new(x, y)
            : throw new UsageException("--size needs a width and a height, as 720x1280.");
}
