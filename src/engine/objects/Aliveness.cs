using System.Diagnostics.CodeAnalysis;

namespace Pellivane.Engine;

/// <summary>The test for a reference that may be missing, or may point at something destroyed since.</summary>
public static class Aliveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
