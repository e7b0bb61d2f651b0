namespace Pellivane.Playtest;

/// <summary>Where one subject's pictures go.</summary>
public sealed class Album(string folder, string subject, string? only)
{
    /// <summary>Whether a picture of that name is asked for; one that is not need not be played up to.</summary>
    public bool Wants(string name) => only is null || name.Contains(only, StringComparison.Ordinal);

    public void Take(TestApp app, string name)
    {
        if (!Wants(name)) return;
        var path = Path.Combine(folder, $"{subject}-{name}.png");
        app.Shot(path);
        Console.WriteLine(path);
    }
}
