using System.Diagnostics;
using System.Runtime;
using SDL;

namespace Pellivane.Desktop;

/// <summary>Runs the collection in a window, from its start until the player closes it.</summary>
static class Host
{
    static TimeSpan Age => DateTime.Now - Process.GetCurrentProcess().StartTime;

    public static void Play(Options options)
    {
        // Records what is compiled at start-up, so that the next start can compile it on other cores while the window opens.
        ProfileOptimization.SetProfileRoot(options.DataDir);
        ProfileOptimization.StartProfile("startup.cache");

        using var signals = new QuitSignals();

        // The first SVG is slow to paint, so it is painted while the window opens and the hub is built.
        var icon = Task.Run(() => Painter.Paint(new Raster(Sprite.Load("desktop/icon"), Finish.Plain, 1)));
        using var window = new Window(options.Size);
        Links.Opener = page => SDL3.SDL_OpenURL(page.AbsoluteUri);

        var app = new App(new()
        {
            DataFolder = options.DataDir,
            WindowSize = window.PixelSize,
            Language = SystemLanguage(),
            Verbose = options.Verbose,
            Hooks = Collection.Hooks,
        });
        try
        {
            foreach (var problem in Settings.Problems) Console.Error.WriteLine(problem);
            using var audio = new AudioDevice();
            app.Frame(0);
            using (var pixels = icon.Result) window.Show(pixels);
            window.Draw(app.DrawList);
            if (Log.Verbose) Log.Debug($"First picture after {Age.TotalSeconds:0.00} s.");
            Run(app, window, signals);
        }
        finally
        {
            app.Quit();
        }
    }

    static unsafe string SystemLanguage()
    {
        var locales = SDL3.SDL_GetPreferredLocales(null);
        var language = locales is null || locales[0] is null ? null : SDL3.PtrToStringUTF8(locales[0]->language);
        SDL3.SDL_free(locales);
        return language ?? "en";
    }

    static void Run(App app, Window window, QuitSignals signals)
    {
        var events = new EventPump(window, app);
        var pacer = new FramePacer();
        while (!events.Closed && !signals.Received && !App.QuitRequested)
        {
            var seconds = pacer.Wait(Time.TargetFrameRate);
            events.TakeAll();
            if (events.Minimised) continue;
            app.Frame(seconds);
            window.Draw(app.DrawList);
        }
    }
}
