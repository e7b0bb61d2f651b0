using SDL;
using static SDL.SDL3;

namespace Pellivane.Desktop;

/// <summary>The dim bars on both sides of a screen that does not fill the window, darkest where it casts its shadow.</summary>
static unsafe class Backdrop
{
    static readonly SDL_FColor Near = new() { r = 0.035f, g = 0.04f, b = 0.09f, a = 1 };
    static readonly SDL_FColor Far = new() { r = 0.106f, g = 0.122f, b = 0.227f, a = 1 };

    /// <summary>The screen is given in window pixels, from the top left.</summary>
    public static void Draw(SDL_Renderer* renderer, Vector2 window, Rect screen)
    {
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        if (screen.Width < window.X)
        {
            Bar(renderer, new(screen.Min.X, 0), new(0, window.Y), new(-screen.Min.X, 0));
            Bar(renderer, new(screen.Max.X, 0), new(0, window.Y), new(window.X - screen.Max.X, 0));
        }
        if (screen.Height < window.Y)
        {
            Bar(renderer, new(0, screen.Min.Y), new(window.X, 0), new(0, -screen.Min.Y));
            Bar(renderer, new(0, screen.Max.Y), new(window.X, 0), new(0, window.Y - screen.Max.Y));
        }
    }

    static void Bar(SDL_Renderer* renderer, Vector2 start, Vector2 along, Vector2 outward)
    {
        var end = start + along;
        var corners = stackalloc[] { At(start, Near), At(end, Near), At(end + outward, Far), At(start + outward, Far) };
        var indices = stackalloc[] { 0, 1, 2, 0, 2, 3 };
        SDL_RenderGeometry(renderer, null, corners, 4, indices, 6);
    }

    static SDL_Vertex At(Vector2 place, SDL_FColor color) =>
        new() { position = new() { x = place.X, y = place.Y }, color = color };
}
