namespace Pellivane.Engine;

/// <summary>
/// A file of lines in the data folder that is only added to. At half a megabyte it becomes NAME.old and starts afresh.
/// </summary>
public sealed class RollingFile(string name)
{
    /// <summary>Returns at once, on any thread.</summary>
    public void Append(string line) => DataFolder.Writer?.Append(name, line);
}
