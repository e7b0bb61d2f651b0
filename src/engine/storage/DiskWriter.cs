using System.Diagnostics;
using System.Text;

namespace Pellivane.Engine;

/// <summary>
/// The one thread that writes to the data folder. Files reach the disk in the order asked, and one that fails holds back
/// those behind it, so that a price is not saved ahead of its goods.
/// </summary>
sealed class DiskWriter : IDisposable
{
    const int LongestQueue = 64;
    const long RollingFileBytes = 512 * 1024;

    readonly object gate = new();
    readonly List<(string Name, string Text)> queue = [];
    readonly string folder;
    readonly Thread thread;
    Dictionary<string, StringBuilder> lines = [];
    bool busy, stalled, closing;
    string? lastFailure, unreportedFailure;

    public DiskWriter(string folder)
    {
        this.folder = folder;
        thread = new Thread(Work) { Name = "Disk writer", IsBackground = true };
        thread.Start();
    }

    bool HasWork => lines.Count > 0 || (queue.Count > 0 && !stalled);

    public void Replace(string name, string text)
    {
        lock (gate)
        {
            // Taking the place of an earlier version would jump the files in between, so that is kept for a disk far behind.
            int earlier = IndexOf(name);
            if (earlier >= 0 && (earlier == queue.Count - 1 || queue.Count >= LongestQueue)) queue[earlier] = (name, text);
            else queue.Add((name, text));
            Monitor.PulseAll(gate);
        }
    }

    public void Append(string name, string line)
    {
        lock (gate)
        {
            if (!lines.TryGetValue(name, out var waiting)) lines[name] = waiting = new();
            if (waiting.Length < RollingFileBytes) waiting.Append(line).Append('\n');
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The newest text of a file that has yet to reach the disk.</summary>
    public string? Pending(string name)
    {
        lock (gate) return IndexOf(name) is >= 0 and var index ? queue[index].Text : null;
    }

    /// <summary>Waits until no version of a file is left to write, and tells whether that came before a failure or the deadline.</summary>
    public bool AwaitWritten(string name, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        lock (gate)
        {
            while (IndexOf(name) >= 0)
            {
                var left = patience - waited.Elapsed;
                if (stalled || closing || left <= TimeSpan.Zero) return false;
                Monitor.Wait(gate, left);
            }
            return true;
        }
    }

    /// <summary>Says once why writing has stopped.</summary>
    public string? TakeFailure() => Interlocked.Exchange(ref unreportedFailure, null);

    public void Retry()
    {
        lock (gate)
        {
            if (!stalled) return;
            stalled = false;
            Monitor.PulseAll(gate);
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            while (busy) Monitor.Wait(gate);
            Retry();
            while (busy || HasWork) Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();

        // There is no later try, and one file that cannot be written should not cost the player all the others.
        lock (gate) queue.ForEach(file => TryReplace(file.Name, file.Text));
    }

    int IndexOf(string name) => queue.FindLastIndex(file => file.Name == name);

    void Work()
    {
        while (true)
        {
            Dictionary<string, StringBuilder> batch;
            (string Name, string Text)? next;
            lock (gate)
            {
                busy = false;
                Monitor.PulseAll(gate);
                while (!HasWork && !closing) Monitor.Wait(gate);
                if (!HasWork) return;
                busy = true;
                (batch, lines) = (lines, []);
                next = queue.Count > 0 && !stalled ? queue[0] : null;
            }
            if (next is { } file) Settle(file, TryReplace(file.Name, file.Text));
            foreach (var (name, text) in batch) TryAppend(name, text.ToString());
        }
    }

    void Settle((string Name, string Text) file, string? failure)
    {
        lock (gate)
        {
            stalled = failure is not null;
            if (stalled && failure != lastFailure) unreportedFailure = failure;
            lastFailure = failure;
            if (!stalled && queue[0] == file) queue.RemoveAt(0);
        }
    }

    /// <summary>Returns what went wrong, or null.</summary>
    string? TryReplace(string name, string text)
    {
        string path = Path.Combine(folder, name), draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path)) File.Replace(draft, path, path + SavedFile.BackupSuffix);
            else File.Move(draft, path);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"Could not save {name}: {error.Message}";
        }
    }

    void TryAppend(string name, string text)
    {
        var file = new FileInfo(Path.Combine(folder, name));
        var path = file.FullName;
        try
        {
            if (file.Exists && file.Length + text.Length > RollingFileBytes) file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // These lines are a record, not the player's progress, and logging their loss would only make more of them.
        }
    }
}
