namespace Pellivane.Engine;

/// <summary>The templates that rules ask for by path, such as a level by its number.</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> Registered = [];

    public static void Register(string path, Template template) => Registered.Add(path, template);

    public static Template? Find(string path) => Registered.GetValueOrDefault(path);
}
