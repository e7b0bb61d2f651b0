using System.Text.Json;

namespace Pellivane.Engine;

/// <summary>
/// A file in the data folder that is always whole: a write keeps the version before it, and a read falls back on that version
/// if the file is damaged. Usable from any thread.
/// </summary>
/// <param name="name">Its path within the data folder.</param>
public sealed class SavedFile(string name)
{
    internal const string BackupSuffix = ".bak";

    [Kept]
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public string Path => System.IO.Path.Combine(DataFolder.Path, name);

    public bool Exists => DataFolder.Writer?.Pending(name) is not null || File.Exists(Path);

    /// <summary>Returns at once; files reach the disk in the order in which they were written.</summary>
    public void Write(string text) => DataFolder.Writer?.Replace(name, text);

    /// <summary>
    /// Waits until what was last written is on disk, and tells whether it got there in time. For a worker that must not run
    /// ahead of its file, never for the main thread.
    /// </summary>
    public bool AwaitWritten(TimeSpan patience) => DataFolder.Writer?.AwaitWritten(name, patience) ?? false;

    /// <summary>Writes the value's public fields and properties as compact JSON.</summary>
    public void WriteJson<T>(T value) => Write(JsonSerializer.Serialize(value, Json));

    /// <summary>What was last written, or null if there is nothing sound to read and the defaults should take over.</summary>
    /// <param name="parse">Returns null, or throws, for a text of the wrong shape.</param>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        if (DataFolder.Writer?.Pending(name) is { } pending) return TryParse(() => pending, parse);
        if (!System.IO.Path.Exists(Path)) return null;
        return TryParse(() => File.ReadAllText(Path), parse) ?? Recover(parse);
    }

    /// <inheritdoc cref="Read"/>
    /// <param name="isSound">Checks what the type cannot, such as the number of rows.</param>
    public T? ReadJson<T>(Func<T, bool>? isSound = null) where T : class =>
        Read(text => JsonSerializer.Deserialize<T>(text, Json) is { } value && isSound?.Invoke(value) != false ? value : null);

    T? Recover<T>(Func<string, T?> parse) where T : class
    {
        SetAside();
        var backup = "";
        var value = TryParse(() => backup = File.ReadAllText(Path + BackupSuffix), parse);
        Log.Warning($"{name} is damaged; {(value is null ? "the defaults take" : "its backup takes")} over.");
        if (value is not null) Write(backup);
        return value;
    }

    void SetAside()
    {
        try
        {
            if (Directory.Exists(Path)) Directory.Move(Path, Path + ".corrupt");
            else File.Move(Path, Path + ".corrupt", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not set {name} aside: {error.Message}");
        }
    }

    static T? TryParse<T>(Func<string> read, Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(read());
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A damaged file can trip a parser in any way at all, and every way means the same.
            return null;
        }
    }
}
