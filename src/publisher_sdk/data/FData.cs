using System.Text.Json;

namespace Quiven;

/// <summary>All that the SDK remembers between runs: JSON texts by key, in memory, and on disk within a second of a change.</summary>
public sealed class FData : FSingleton<FData>, IFEssential
{
    static readonly string DataFile = Path.Combine("Sdk", "Data");
    static readonly TimeSpan DiskPatience = TimeSpan.FromSeconds(2);

    readonly FFile file = new(DataFile);
    readonly Lazy<FConcurrentDict<string, string>> cache;
    readonly Lock saving = new();

    // Counts the changes to the cache, so that a save can tell whether there is anything to write.
    long changes, saved;

    // Lazy, because the start sequence makes a second FData, which only passes the stop on to the shared one.
    public FData() => cache = new(Load);

    /// <summary>Raised before each save, on the saving thread: the moment to store what is kept elsewhere in memory.</summary>
    public event Action? Saving;

    FConcurrentDict<string, string> Cache => cache.Value;

    public bool HasKey(string key) => Cache.ContainsKey(key);

    public T GetOrDefault<T>(string key, T defaultValue) =>
        Cache.TryGetValue(key, out var text) && TryRead(text, out T? value) ? value ?? defaultValue : defaultValue;

    public T GetOrSet<T>(string key, T valueIfNotExist)
    {
        var result = valueIfNotExist;
        Cache.Compute(key, (_, text) =>
        {
            if (TryRead(text, out T? stored) && stored is not null)
            {
                result = stored;
                return text;
            }
            Interlocked.Increment(ref changes);
            return Json.Write(valueIfNotExist);
        });
        return result;
    }

    public void Save<T>(string key, T value)
    {
        var text = Json.Write(value);
        Cache.Compute(key, (_, old) => Changed(old, text));
    }

    /// <summary>Under the key's lock, stores what the function makes of (exists, old value). Null removes it.</summary>
    public T? Compute<T>(string key, Func<bool, T?, T?> function)
    {
        T? result = default;
        Cache.Compute(key, (_, text) =>
        {
            var exists = TryRead(text, out T? old);
            result = function(exists, old);
            return Changed(text, result is null ? null : Json.Write(result));
        });
        return result;
    }

    /// <summary>As <see cref="Compute"/>, for a key that is there. Null is stored; a value of another type is removed.</summary>
    public (bool Present, T? Result) ComputeIfPresent<T>(string key, Func<T?, T?> function)
    {
        T? result = default;
        var (present, _) = Cache.ComputeIfPresent(
            key, text => Changed(text, TryRead(text, out T? old) ? Json.Write(result = function(old)) : null));
        return (present, result);
    }

    /// <summary>Hands the whole store to the data folder's writer, and returns at once.</summary>
    public void SaveData()
    {
        Write(always: true);
        CoreLogger.Instance.Info("Save Data finished");
    }

    /// <summary>Saves only if something has changed since the last save. Any thread may.</summary>
    public void SaveChanges() => Write(always: false);

    /// <summary>
    /// Saves any change and waits until the file on disk holds it, and tells whether it does. For a worker whose next step
    /// must not run ahead of the disk, never for the main thread.
    /// </summary>
    public bool SaveAndAwait()
    {
        SaveChanges();
        return file.AwaitSaved(DiskPatience);
    }

    public void OnPreContinue() { }

    public void OnPostStop() => Instance.SaveData();

    // Under one lock, so that two threads that save at once hand the writer their texts in the order that they took them.
    void Write(bool always)
    {
        lock (saving)
        {
            Saving?.Invoke();
            var seen = Interlocked.Read(ref changes);
            if (!always && seen == saved) return;
            saved = seen;
            file.Save(FileText());
        }
    }

    string? Changed(string? old, string? text)
    {
        if (old != text) Interlocked.Increment(ref changes);
        return text;
    }

    FConcurrentDict<string, string> Load() =>
        new((file.Load<Dictionary<string, string>>() ?? []).Where(entry => entry.Value is not null));

    string FileText() => Json.Write(Cache.Snapshot().OrderBy(entry => entry.Key, StringComparer.Ordinal).ToDictionary());

    static bool TryRead<T>(string? text, out T? value)
    {
        value = default;
        if (text is null) return false;
        try
        {
            value = Json.Read<T>(text);
            return true;
        }
        catch (JsonException exception)
        {
            CoreLogger.Instance.Warning(exception);
            return false;
        }
    }
}
