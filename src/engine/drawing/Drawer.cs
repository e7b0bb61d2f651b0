namespace Pellivane.Engine;

/// <summary>The vertices that one drawable added to a frame: <paramref name="Count"/> of them from <paramref name="First"/>.</summary>
public readonly record struct Drawer(Drawable Drawable, int First, int Count);
