using System.Collections.Concurrent;
using System.Reflection;

namespace Pellivane.Engine;

/// <summary>The art, sounds and data that a project carries, by paths that begin with its folder: "tank/levels/01.txt".</summary>
public static class Content
{
    [Kept] static readonly ConcurrentDictionary<string, Package> Packages = [];

    public static bool Exists(string path) => PackageOf(path).Names.ContainsKey(path);

    public static string Read(string path)
    {
        var package = PackageOf(path);
        if (!package.Names.TryGetValue(path, out var resource)) throw new DataException($"{path}: there is no such file.");
        using var reader = new StreamReader(package.Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>The paths that begin so, in order.</summary>
    public static IEnumerable<string> List(string prefix) =>
        PackageOf(prefix).Names.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <summary>The project that a path belongs to.</summary>
    public static string OwnerOf(string path) => path.Split('/')[0];

    static Package PackageOf(string path) => Packages.GetOrAdd(OwnerOf(path), static folder =>
    {
        var project = string.Concat(folder.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        var assembly = Assembly.Load($"{App.Name}.{project}");
        return new(assembly, assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')));
    });

    sealed record Package(Assembly Assembly, Dictionary<string, string> Names);
}
