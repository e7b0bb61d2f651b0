namespace Pellivane.Engine;

/// <summary>
/// The part of the window that the game is shown in. Screen space is its pixels, from its lower left corner.
/// It is the whole window unless that is of the other orientation than the scene fixed, or of a shape that no phone has.
/// </summary>
public static class Screen
{
    const float Squarest = 4f / 3, Usual = 16f / 9, Longest = 2.2f;

    /// <summary>For the host: the window's size in pixels.</summary>
    public static Vector2 WindowSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    /// <summary>What the scene asks for.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>How the player holds the device, which is the window's shape.</summary>
    public static DeviceOrientation Device => WindowSize.X > WindowSize.Y ? DeviceOrientation.TurnedLeft : DeviceOrientation.Upright;

    /// <summary>Whether the game is shown taller than wide.</summary>
    public static bool IsUpright =>
        Orientation == ScreenOrientation.Automatic ? Device == DeviceOrientation.Upright : Orientation == ScreenOrientation.Portrait;

    /// <summary>The shares of the screen's height, at the bottom and the top, that a banner takes and controls keep out of.</summary>
    public static (float Bottom, float Top) Insets { get; set; }

    public static Vector2 Size
    {
        get
        {
            var (along, across) = IsUpright ? (WindowSize.Y, WindowSize.X) : (WindowSize.X, WindowSize.Y);
            var shape = along < across ? Usual : Math.Clamp(along / across, Squarest, Longest);
            (along, across) = (MathF.Min(along, across * shape), MathF.Min(across, along / shape));
            return Vector2.Max(Vector2.One, Vector2.Round(IsUpright ? new(across, along) : new(along, across)));
        }
    }

    /// <summary>The screen's top left corner, in window pixels from the window's top left.</summary>
    public static Vector2 Corner => Vector2.Round((WindowSize - Size) / 2);

    public static Vector2 FromWindow(Vector2 place) => new(place.X - Corner.X, Corner.Y + Size.Y - place.Y);

    public static Vector2 ToWindow(Vector2 point) => new(point.X + Corner.X, Corner.Y + Size.Y - point.Y);
}

public enum ScreenOrientation { Automatic, Portrait, Landscape }

public enum DeviceOrientation { Upright, TurnedLeft }
