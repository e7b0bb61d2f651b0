using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellivane.Desktop;

/// <summary>The game's window, hidden until there is something to see in it.</summary>
sealed unsafe class Window : IDisposable
{
    const int DefaultWidth = 1280, DefaultHeight = 720, ShortestSide = 200;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* handle;

    /// <exception cref="DisplayException">There is no display.</exception>
    public Window((int Width, int Height)? size)
    {
        SDL_SetAppMetadata(App.Name, App.Version, "pellivane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on a driver that shows nothing. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        using (new MutedErrorStream())
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException("there is no display");
            var (width, height) = size ?? DefaultSize();
            handle = SDL_CreateWindow(App.Name, width, height, Flags);
            if (handle is null) throw new DisplayException("the display refuses a window");
            SDL_SetWindowMinimumSize(handle, ShortestSide, ShortestSide);
            Renderer = new Renderer(handle);
        }
    }

    public Renderer Renderer { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to each of the units in which the system gives the pointer's place.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public void Show(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(),
            icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(handle);
    }

    /// <summary>Asks for typed text, or stops asking. While it is asked for, an input method may keep keys to itself.</summary>
    public void WantText(bool wanted)
    {
        if (wanted == SDL_TextInputActive(handle)) return;
        if (wanted) SDL_StartTextInput(handle);
        else SDL_StopTextInput(handle);
    }

    public void Draw(DrawList list)
    {
        Renderer.Draw(list);
        SDL_RenderPresent(Renderer.Handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static (int, int) DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / DefaultWidth, (float)room.h / DefaultHeight));
        return ((int)MathF.Round(DefaultWidth * scale), (int)MathF.Round(DefaultHeight * scale));
    }
}
