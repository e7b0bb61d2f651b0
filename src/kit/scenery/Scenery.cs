namespace Pellivane.Kit;

/// <summary>
/// The sky and the far layers behind a world: <c>scene.Scenery(Sceneries.Meadow, groundY: -3)</c>. It fills the screen
/// wherever the camera goes, and paints no pixel that a nearer layer's solid part will cover.
/// </summary>
public sealed class Scenery : Drawable
{
    /// <summary>The share of the screen's height at which the layers stand when the ground is there too.</summary>
    internal const float Horizon = 0.2f;

    /// <summary>The height of the screen that the art is drawn for, and the least of its width that is shown.</summary>
    internal const float ArtHeight = 720, NarrowestArt = 560;

    /// <summary>How much higher each layer stands than the one in front of it, in pixels of the art.</summary>
    const float Terrace = 42;

    const float FarthestParallax = 0.08f, NearestParallax = 0.36f;

    Sky? sky;
    Sprite[] strips = [];
    float firstUnit, seconds;

    public Scenery() => SortLayer = SortLayer.Sky;

    /// <summary>It can be changed at any time.</summary>
    public required SceneryStyle Style
    {
        get;
        set => (field, sky) = (value, null);
    }

    /// <summary>The height in the world of the ground that the layers seem to stand on.</summary>
    public float GroundY { get; set; }

    protected override void OnFrame() => seconds += Time.Delta;

    public override void Draw(DrawList list)
    {
        var haze = Color.Hex(Style.Horizon);
        if (sky is null) Prepare(haze);
        var view = Look(list);
        var camera = list.View;
        list.View = Matrix3x2.Identity;
        sky!.Draw(list, view, CoveredBelow(view, -1));
        for (var i = 0; i < strips.Length; i++) DrawLayer(list, view, i, haze);
        list.View = camera;
    }

    void Prepare(Color haze) => (sky, strips) = (new Sky(Style), [.. Style.Layers.Select(layer => layer.Paint(haze))]);

    Outlook Look(DrawList list)
    {
        var screen = list.Clip;
        var scale = MathF.Min(screen.Height / ArtHeight, screen.Width / NarrowestArt);
        var cameraX = list.VisibleArea(Matrix3x2.Identity).Center.X;

        // Travel is reckoned at the first zoom, or zooming far from the origin would send the layers racing sideways.
        var unit = list.PixelsPerUnit(Matrix3x2.Identity) / screen.Height;
        if (firstUnit == 0) firstUnit = unit;
        var ground = Vector2.Transform(new(cameraX, GroundY), list.View).Y;
        return new(screen, scale, cameraX * firstUnit * screen.Height / scale, ground, unit / firstUnit, seconds);
    }

    float Parallax(int index) =>
        Style.Layers[index].Parallax ?? float.Lerp(FarthestParallax, NearestParallax, index / MathF.Max(strips.Length - 1, 2));

    /// <summary>The height on the screen of a layer's solid edge.</summary>
    float Base(in Outlook view, int index)
    {
        var layer = Style.Layers[index];
        var foot = view.Foot(Parallax(index));
        if (layer.Hanging) return view.Screen.Top + (foot - view.Foot(0)) / 2 + layer.Lift * view.Scale;
        var nearer = 0;
        for (var i = index + 1; i < strips.Length; i++)
            if (!Style.Layers[i].Hanging) nearer++;
        return foot + (nearer * Terrace + layer.Lift) * view.Scale;
    }

    float CoveredBelow(in Outlook view, int index)
    {
        var height = view.Screen.Bottom;
        for (var i = index + 1; i < strips.Length; i++)
            if (!Style.Layers[i].Hanging) height = MathF.Max(height, Base(view, i));
        return height;
    }

    void DrawLayer(DrawList list, in Outlook view, int index, Color haze)
    {
        var (layer, strip, parallax) = (Style.Layers[index], strips[index], Parallax(index));
        var edge = Base(view, index);
        var foot = layer.Foot(haze);
        if (layer.Hanging) view.Band(list, edge - 1, view.Screen.Top, foot, foot);
        else view.Band(list, CoveredBelow(view, index), edge + 1, foot, foot);

        var density = view.Scale * layer.Scale;
        var size = strip.Size * density * MathF.Pow(view.Zoom, parallax);
        var along = (view.Travel * parallax + seconds * layer.Drift) / (strip.Size.X * layer.Scale) + 0.5f + index * 0.37f;
        var left = view.Screen.Center.X - (along - MathF.Floor(along)) * size.X;
        left -= MathF.Ceiling((left - view.Screen.Left) / size.X) * size.X;
        var place = Matrix3x2.CreateScale(size.X, layer.Hanging ? -size.Y : size.Y) * Matrix3x2.CreateTranslation(left, edge);
        for (var copy = 0; left + copy * size.X < view.Screen.Right; copy++)
            list.Tile(strip, place, new Rect(copy, 0, 1, 1), Color.White, density);
    }
}
