namespace Pellivane.Playtest;

/// <summary>Something that the verbs can be pointed at: a game, the hub, the kit. Every subclass is found by itself.</summary>
public abstract class Subject
{
    /// <summary>What it is called on the command line.</summary>
    public abstract string Name { get; }

    public static IReadOnlyList<Subject> All { get; } =
    [
        .. typeof(Subject).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Subject)) && !type.IsAbstract)
            .Select(type => (Subject)Activator.CreateInstance(type)!)
            .OrderBy(subject => subject.Name, StringComparer.Ordinal),
    ];

    /// <summary>Visits every screen, panel and level, and takes a picture of each.</summary>
    public abstract void TakeShots(Album album);

    /// <summary>The one of that name, or with no name all of them.</summary>
    internal static List<T> Pick<T>(string? name) where T : class =>
        All.Where(subject => name is null || subject.Name == name).OfType<T>().ToList() is { Count: > 0 } picked
            ? picked
            : throw new UsageException($"There is no \"{name}\" for this verb.");
}
