namespace Quiven;

/// <summary>A text file of the SDK's, under "data" in the data folder. It is written whole and has a backup.</summary>
public sealed class FFile(string fileName)
{
    readonly SavedFile file =
        new(Path.Combine("data", fileName.EndsWith(".txt", StringComparison.Ordinal) ? fileName : fileName + ".txt"));

    public string GetFilePath() => file.Path;

    /// <summary>The file read as JSON, or null when neither it nor its backup can be.</summary>
    public T? Load<T>() where T : class
    {
        if (file.Read(Json.Read<T>) is { } content) return content;
        CoreLogger.Instance.Warning($"Failed to load file from: {GetFilePath()}. " +
            "If this is the first time you run game with SDK, ignore this exception. " +
            "If this is not the first time, something is definitely wrong (._.|||)");
        return null;
    }

    /// <summary>Returns at once; the data folder's writer puts the text on disk.</summary>
    public void Save(string data) => file.Write(data);

    /// <summary>Waits until what was last saved is on disk. Never on the main thread.</summary>
    public bool AwaitSaved(TimeSpan patience) => file.AwaitWritten(patience);
}
