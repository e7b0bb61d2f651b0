namespace Pellivane.Playtest;

/// <summary>A picture of every screen, through the real renderer.</summary>
static class ShotsVerb
{
    public static bool Run(CommandLine line)
    {
        var only = line.Text("--only");
        var folder = line.Next("a folder");
        var subjects = Subject.Pick<Subject>(line.NextIfAny());
        line.End();

        Directory.CreateDirectory(folder);
        foreach (var subject in subjects) subject.TakeShots(new(folder, subject.Name, only));
        return true;
    }
}
