namespace Pellivane.Engine;

/// <summary>The view on the world, centred on its node.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    /// <summary>The camera that was enabled last, through which the world is drawn.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Half the height of what it shows, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Half the width that it shows at least; on a narrower screen it shows more height than <see cref="Size"/>.</summary>
    public float MinHalfWidth { get; set; }

    /// <summary>Moves the picture without moving the node, as a shake does.</summary>
    public Vector2 Offset { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// The part of the screen, in screen pixels, that the world is drawn in; with none, the whole screen. A band of the HUD
    /// keeps the world from under it so: nothing of the world can be drawn where the band lies.
    /// </summary>
    public Rect? Viewport { get; set; }

    /// <summary>The part of the screen that it shows the world in, within the screen.</summary>
    public Rect Area
    {
        get
        {
            var screen = new Rect(default, Screen.Size);
            var part = Viewport is { } asked ? asked.Intersection(screen) : screen;
            return part.Width >= 1 && part.Height >= 1 ? part : screen;
        }
    }

    /// <summary>Screen pixels to a world unit.</summary>
    public float Zoom => MathF.Min(Area.Height / Size, Area.Width / MinHalfWidth) / 2;

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(Center, Area.Size / Zoom);

    /// <summary>The point of the world that the pointer is over.</summary>
    public Vector2 Pointer => ToWorld(Input.Pointer);

    public Matrix3x2 ToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Area.Center);

    Vector2 Center => Node.DrawPosition + Offset;

    public Vector2 ToScreen(Vector2 worldPoint) => (worldPoint - Center) * Zoom + Area.Center;

    public Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Area.Center) / Zoom + Center;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
