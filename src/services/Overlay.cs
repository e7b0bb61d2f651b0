namespace Pellivane.Services;

/// <summary>A screen of a service, in front of everything, behind which the game is held.</summary>
static class Overlay
{
    public static void Open(string name, Action<Canvas> build)
    {
        var node = new Node(name);
        build(node.Add(new Canvas { SortLayer = SortLayer.Overlay }));
        World.Hold(World.Add(node));
    }

    public static void Close(Canvas screen)
    {
        World.Release(screen.Node);
        screen.Hide();
        screen.Node.Destroy();
    }
}
