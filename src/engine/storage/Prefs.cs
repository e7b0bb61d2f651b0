/*
 * Holds small values in three dictionaries, one for each type, behind a single lock. Reads and
 * changes touch memory alone; a change raises a flag, and Save hands the whole store to the disk
 * writer only when it finds that flag up. Load replaces what is in memory with the file's content,
 * so values set before it are lost.
 */
using System.Text.Json.Serialization;

namespace Pellivane.Engine;

/// <summary>
/// The preference store: small values by key, read from memory and on disk within a second of a change. A key holds one value,
/// of the type last set; read as another type it gives the fallback. Usable from any thread.
/// </summary>
public static class Prefs
{
    static readonly Lock Gate = new();
    static readonly Dictionary<string, int> Ints = [];
    static readonly Dictionary<string, float> Floats = [];
    static readonly Dictionary<string, string> Strings = [];
    static bool changed;

    static SavedFile File => new("prefs.json");

    public static int GetInt(string key, int fallback = 0) => Get(Ints, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(Strings, key, fallback);

    public static void SetInt(string key, int value) => Set(Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Floats, key, value);

    public static void SetString(string key, string value) => Set(Strings, key, value);

    public static bool Has(string key)
    {
        lock (Gate) return Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);
    }

    public static void Delete(string key)
    {
        // Single bars run all three removals, where double ones would stop at the first success.
        // An earlier unsaved change stays marked even if nothing is removed.
        lock (Gate) changed |= Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            Ints.Clear();
            Floats.Clear();
            Strings.Clear();
            changed = true;
        }
    }

    /// <summary>Sends the changes to disk now, behind the files written so far, and does not wait for them.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            // Stored borrows the live dictionaries, so the lock must last until WriteJson has
            // turned them into text.
            if (changed) File.WriteJson(new Stored { Ints = Ints, Floats = Floats, Strings = Strings });
            changed = false;
        }
    }

    internal static void Load()
    {
        // A null string fails the check, since the serializer does not enforce nullability inside
        // a dictionary.
        var stored = File.ReadJson<Stored>(read => !read.Strings.ContainsValue(null!)) ?? new();
        lock (Gate)
        {
            DeleteAll();
            foreach (var (key, value) in stored.Ints) Ints[key] = value;
            foreach (var (key, value) in stored.Floats) Floats[key] = value;
            foreach (var (key, value) in stored.Strings) Strings[key] = value;
            // DeleteAll raised the flag, but memory now matches what was read.
            changed = false;
        }
    }

    static T Get<T>(Dictionary<string, T> values, string key, T fallback)
    {
        lock (Gate) return values.GetValueOrDefault(key, fallback);
    }

    static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        lock (Gate)
        {
            // A key new to this type may be held by another: SetFloat on a key that holds an int
            // removes the int first. An equal value returns early and causes no write.
            if (!values.TryGetValue(key, out var old)) Delete(key);
            else if (EqualityComparer<T>.Default.Equals(old, value)) return;
            values[key] = value;
            changed = true;
        }
    }

    /// <summary>
    /// An unknown member makes the file count as damaged. Named literals let NaN and the infinities
    /// be saved, which JSON numbers cannot express.
    /// </summary>
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    sealed class Stored
    {
        [JsonPropertyName("int")] public Dictionary<string, int> Ints { get; init; } = [];
        [JsonPropertyName("float")] public Dictionary<string, float> Floats { get; init; } = [];
        [JsonPropertyName("string")] public Dictionary<string, string> Strings { get; init; } = [];
    }
}
