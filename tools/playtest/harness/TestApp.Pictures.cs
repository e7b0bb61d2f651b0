using Pellivane.Desktop;

namespace Pellivane.Playtest;

// Pictures of the app, through the real renderer and without a display.
public sealed partial class TestApp
{
    OffscreenRenderer? renderer;

    /// <summary>Draws the app as it stands, to the last pixel, and gives the renderer that holds the frame.</summary>
    public OffscreenRenderer Render()
    {
        if (!App.Draws) App.DrawList.DrawWorld();
        ThrowIfFaulted();
        renderer ??= new();
        renderer.Draw(App.DrawList);
        return renderer;
    }

    /// <summary>Saves a PNG of the whole window.</summary>
    public TestApp Shot(string path)
    {
        Render().Save(path);
        return this;
    }
}
