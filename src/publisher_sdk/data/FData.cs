using System.Text.Json;

namespace Quiven;

/// <summary>All that the SDK remembers between runs: JSON texts by key, in memory, written out when the game stops.</summary>
public sealed class FData : FSingleton<FData>, IFEssential
{
    static readonly string DataFile = Path.Combine("Sdk", "Data");

    readonly FFile file = new(DataFile);
    readonly Lazy<FConcurrentDict<string, string>> cache;
    string? written;

    // Lazy, because the start sequence makes a second FData, which only passes the stop on to the shared one.
    public FData() => cache = new(Load);

    FConcurrentDict<string, string> Cache => cache.Value;

    public bool HasKey(string key) => Cache.ContainsKey(key);

    public T GetOrDefault<T>(string key, T defaultValue) =>
        Cache.TryGetValue(key, out var text) && TryRead(text, out T? value) ? value ?? defaultValue : defaultValue;

    public T GetOrSet<T>(string key, T valueIfNotExist)
    {
        var result = valueIfNotExist;
        Cache.Compute(key, (_, text) =>
        {
            if (!TryRead(text, out T? stored) || stored is null) return Json.Write(valueIfNotExist);
            result = stored;
            return text;
        });
        return result;
    }

    public void Save<T>(string key, T value) => Cache[key] = Json.Write(value);

    /// <summary>Under the key's lock, stores what the function makes of (exists, old value). Null removes it.</summary>
    public T? Compute<T>(string key, Func<bool, T?, T?> function)
    {
        T? result = default;
        Cache.Compute(key, (_, text) =>
        {
            var exists = TryRead(text, out T? old);
            result = function(exists, old);
            return result is null ? null : Json.Write(result);
        });
        return result;
    }

    /// <summary>As <see cref="Compute"/>, for a key that is there. Null is stored; a value of another type is removed.</summary>
    public (bool Present, T? Result) ComputeIfPresent<T>(string key, Func<T?, T?> function)
    {
        T? result = default;
        var (present, _) = Cache.ComputeIfPresent(
            key, text => TryRead(text, out T? old) ? Json.Write(result = function(old)) : null);
        return (present, result);
    }

    public void SaveData()
    {
        file.Save(written = FileText());
        CoreLogger.Instance.Info("Save Data finished");
    }

    /// <summary>Saves only if something has changed since the last save.</summary>
    public void SaveChanges()
    {
        if (FileText() != written) SaveData();
    }

    public void OnPreContinue() { }

    public void OnPostStop() => Instance.SaveData();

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
