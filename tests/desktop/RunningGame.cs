using System.Diagnostics;

namespace Pellivane.Desktop.Tests;

/// <summary>The built program in a process of its own, with no audio device.</summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay? display;
    readonly string folder;
    readonly Process process;
    readonly Task<string> output, errors;

    public RunningGame(VirtualDisplay? display, string folder, params string[] options)
    {
        (this.display, this.folder) = (display, folder);
        var program = Path.Combine(AppContext.BaseDirectory, "Pellivane.Desktop.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--verbose", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "alsa",
                ["ALSA_CONFIG_PATH"] = "/dev/null",
            },
        })!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>The id of its window, once that is showing.</summary>
    public string Window
    {
        get
        {
            var (search, id) = ($"search --all --onlyvisible --pid {process.Id} --name ^Pellivane$", "");
            Await("a window", () => (id = display!.Do(search)) != "");
            return id;
        }
    }

    public static void Signal(Process target, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    public RunningGame Signal(string signal)
    {
        Signal(process, signal);
        return this;
    }

    public RunningGame AwaitLog(string text, int times = 1)
    {
        Await($"\"{text}\" {times} times in the log", () => LogCount(text) >= times);
        return this;
    }

    /// <summary>How many times the log holds a text.</summary>
    public int LogCount(string text)
    {
        var log = Path.Combine(folder, "log.txt");
        return File.Exists(log) ? File.ReadAllText(log).Split(text).Length - 1 : 0;
    }

    /// <summary>The log's lines that hold a text.</summary>
    public string[] LogLines(string text)
    {
        var log = Path.Combine(folder, "log.txt");
        return File.Exists(log) ? [.. File.ReadAllLines(log).Where(line => line.Contains(text))] : [];
    }

    /// <summary>Waits until the scene that it opened last is the one named.</summary>
    public RunningGame AwaitScene(string name, string because = "")
    {
        const string Opening = "Opening the scene ";
        var log = Path.Combine(folder, "log.txt");
        string? Last() => File.Exists(log) ? File.ReadLines(log).LastOrDefault(line => line.Contains(Opening)) : null;
        Await($"the scene \"{name}\" {because}", () => Last()?.EndsWith($"{Opening}\"{name}\".", StringComparison.Ordinal) == true);
        return this;
    }

    /// <summary>Clicks at a point of its window, with a press shorter than a frame.</summary>
    public RunningGame Click(Vector2 place)
    {
        display!.Do($"mousemove --window {Window} {place.X:0} {place.Y:0} mousedown 1 mouseup 1");
        return this;
    }

    /// <summary>Waits for it to end, and gives its exit code and all that it printed.</summary>
    public (int Code, string[] Lines) End()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, (output.Result + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Await(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited) Assert.Fail($"The game ended before there was {what}: {errors.Result}");
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }
}
