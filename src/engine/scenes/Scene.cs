namespace Pellivane.Engine;

/// <summary>A screenful of the app, and how to build it.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Owner">The project whose content it uses, such as "tank"; that content may be freed once the owner changes.</param>
/// <param name="Index">Its place in the order of registration. The app opens on scene 0.</param>
/// <param name="Build">Adds the scene's nodes as children of the node that it is given.</param>
public sealed record Scene(string Name, string Owner, int Index, Action<Node> Build);
