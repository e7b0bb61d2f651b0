using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellivane.Playtest;

/// <summary>
/// Gives each app a clean process. It notes what every static field of the app's assemblies holds before the first app runs,
/// and puts that back before each later one: values are set, arrays refilled, and signals and collections that began empty cleared.
/// </summary>
static class Statics
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    static List<Action>? undo;

    public static void Reset()
    {
        undo ??= [.. AppTypes().SelectMany(type => type.GetFields(Static)).Where(IsState).SelectMany(Note)];
        foreach (var step in undo) step();
    }

    static IEnumerable<Type> AppTypes() => Directory.GetFiles(AppContext.BaseDirectory, $"{App.Name}.*.dll")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Where(name => !name.EndsWith(".Tests", StringComparison.Ordinal) && name is not ("Pellivane.Playtest" or "Pellivane.Desktop"))
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .Where(type => !type.IsEnum && !type.FullName!.Contains('<'))
        .SelectMany(WithGenericBases)
        .Where(type => !type.ContainsGenericParameters)
        .Distinct();

    /// <summary>A generic base has statics of its own for each class that closes it.</summary>
    static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var level = type.BaseType; level?.Assembly.FullName!.StartsWith(App.Name, StringComparison.Ordinal) == true; level = level.BaseType)
            if (level.IsGenericType) yield return level;
    }

    static bool IsState(FieldInfo field) =>
        !field.IsLiteral && !field.IsDefined(typeof(KeptAttribute)) && !field.IsDefined(typeof(ThreadStaticAttribute));

    static IEnumerable<Action> Note(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var first = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, first);

        if (first is ISignal signal) yield return signal.Clear;
        if (first is Array array && (Array)array.Clone() is var copy) yield return () => Array.Copy(copy, array, copy.Length);
        else if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
