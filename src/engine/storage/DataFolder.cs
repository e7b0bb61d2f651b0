namespace Pellivane.Engine;

/// <summary>The folder that holds all that the app remembers. One running copy owns it at a time.</summary>
public static class DataFolder
{
    const double SecondsBetweenSaves = 0.5;

    static string? path;
    static FileStream? ownership;
    static Lazy<string>? deviceId;
    static double sinceSave;
    static bool failureShown;

    /// <summary>Where the data is kept unless the command line names another place.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pellivane");

    public static string Path => path ?? throw NotOpen();

    /// <summary>A random id made at its first use and kept in the folder. It says nothing about the hardware.</summary>
    public static string DeviceId => (deviceId ?? throw NotOpen()).Value;

    /// <summary>Null once the app has quit, when a straggling thread has nowhere left to write.</summary>
    internal static DiskWriter? Writer { get; private set; }

    /// <summary>Waits until every change so far is on disk, or has failed to get there.</summary>
    public static void Flush()
    {
        Prefs.Save();
        Writer?.Flush();
        ReportFailures();
    }

    /// <summary>Takes the folder for this app and reads its settings and preferences.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another copy has it.</exception>
    internal static void Open(string folder)
    {
        EnsureWritable(folder);
        ownership = TakeOwnership(folder);
        path = System.IO.Path.GetFullPath(folder);
        Writer = new DiskWriter(path);
        deviceId = new(LoadDeviceId);
        LogFile.Start();
        Settings.Load(System.IO.Path.Combine(path, "settings.json"));
        Prefs.Load();
    }

    /// <summary>Runs at the end of a frame, so a price paid in the preferences follows the frame's files to disk.</summary>
    internal static void EndFrame(double realSeconds)
    {
        sinceSave += realSeconds;
        if (sinceSave < SecondsBetweenSaves) return;
        sinceSave = 0;
        ReportFailures();
        Prefs.Save();
        Writer?.Retry();
    }

    internal static void Close()
    {
        if (Writer is null) return;
        Flush();
        LogFile.Stop();
        Writer.Dispose();
        Writer = null;
        ownership?.Dispose();
    }

    static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(System.IO.Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, error);
        }
    }

    // The system drops the lock with the process, so a copy that was killed never keeps the next one out.
    static FileStream TakeOwnership(string folder)
    {
        try
        {
            return new(System.IO.Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new DataFolderException($"Another copy of Pellivane is already running on the data folder {folder}.", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(folder, error);
        }
    }

    static string LoadDeviceId()
    {
        var file = new SavedFile("device-id.txt");
        if (file.Read(text => Guid.Parse(text).ToString("N")) is { } kept) return kept;
        var made = Guid.NewGuid().ToString("N");
        file.Write(made);
        return made;
    }

    static void ReportFailures()
    {
        if (Writer?.TakeFailure() is not { } failure) return;
        Log.Warning(failure);
        if (!failureShown) Notices.Show("Your progress could not be saved. The game will keep trying.");
        failureShown = true;
    }

    static DataFolderException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written: {cause.Message}", cause);

    static InvalidOperationException NotOpen() => new("The data folder is not open.");
}
