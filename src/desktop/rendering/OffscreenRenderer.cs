using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellivane.Desktop;

/// <summary>The real renderer with no display, for screenshots and timing. It belongs to the thread that made it.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    readonly SDL_Window* window;
    readonly Renderer renderer;
    SDL_Texture* target;

    public OffscreenRenderer()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException("cannot draw off screen");
        window = SDL_CreateWindow(App.Name, 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        renderer = new Renderer(window);
    }

    /// <summary>What art holds outside the managed heap: textures, and drawings read from SVG. A game's go with it.</summary>
    public (int Textures, int Drawings) Held => (renderer.Textures, Painter.DrawingCount);

    /// <summary>Draws a frame at the window's size, and returns only when every pixel of it is done.</summary>
    public void Draw(DrawList list)
    {
        FitTarget((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        renderer.Draw(list);
        var onePixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer.Handle, &onePixel));
    }

    /// <summary>The pixels of the frame drawn last.</summary>
    public SKBitmap Read()
    {
        var surface = SDL_RenderReadPixels(renderer.Handle, null);
        if (surface is null) throw new DisplayException("cannot read the frame back");
        var bitmap = new SKBitmap(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    /// <summary>Writes the frame drawn last as a PNG.</summary>
    public void Save(string path)
    {
        using var bitmap = Read();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void FitTarget(int width, int height)
    {
        if (target is not null && target->w == width && target->h == height) return;
        if (target is not null) SDL_DestroyTexture(target);
        target = SDL_CreateTexture(renderer.Handle, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        if (target is null) throw new DisplayException($"cannot draw a frame of {width}x{height}");
        SDL_SetRenderTarget(renderer.Handle, target);
    }
}
