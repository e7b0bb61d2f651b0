namespace Pellivane.Playtest;

/// <summary>Where one subject's pictures go, and the size of window that they are taken in if it is not the app's own.</summary>
public sealed class Album(string folder, string subject, string? only, Vector2? size = null)
{
    /// <summary>Whether a picture of that name is asked for; one that is not need not be played up to.</summary>
    public bool Wants(string name) => only is null || name.Contains(only, StringComparison.Ordinal);

    public void Take(TestApp app, string name)
    {
        if (!Wants(name)) return;
        if (size is { } window && Screen.WindowSize != window) app.Resize(window.X, window.Y).Seconds(0.5f);
        var path = Path.Combine(folder, $"{subject}-{name}.png");
        app.Shot(path);
        Console.WriteLine(path);
    }
}
