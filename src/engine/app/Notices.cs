using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Pellivane.Engine;

/// <summary>Short messages for the player, such as a save that failed. Any thread may post one; the kit shows them.</summary>
public static class Notices
{
    static readonly ConcurrentQueue<string> Unseen = [];

    public static void Show(string text) => Unseen.Enqueue(text);

    public static bool TryTake([NotNullWhen(true)] out string? text) => Unseen.TryDequeue(out text);
}
