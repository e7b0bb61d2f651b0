namespace Pellivane.Kit;

/// <summary>Draws what lies behind the layers of a scenery: the gradient, the stars, the sun and the clouds.</summary>
sealed class Sky(SceneryStyle style)
{
    const string Sheet = "kit/scenery/sky#";

    /// <summary>The width, in screens, of the loop that clouds travel round.</summary>
    const float CloudLoop = 2;

    readonly Sprite star = Sprite.Load(Sheet + "star");
    readonly Sprite sun = Sprite.Load(Sheet + (style.Sun?.IsMoon == true ? "moon" : "sun"));

    readonly Sprite[] clouds = style.Clouds?.Shape.ToString().ToLowerInvariant() is { } shape
        ? [Sprite.Load($"{Sheet}{shape}-1"), Sprite.Load($"{Sheet}{shape}-2")]
        : [];

    /// <param name="floor">The height on the screen below which the layers hide the sky.</param>
    public void Draw(DrawList list, in Outlook view, float floor)
    {
        var screen = view.Screen;
        var (zenith, haze) = (Color.Hex(style.Zenith), Color.Hex(style.Horizon));
        var horizon = MathF.Max(floor, screen.At(new(0, 0.3f)).Y);
        view.Band(list, floor, horizon, haze, haze);
        view.Band(list, horizon, screen.Top, haze, zenith);

        for (var i = 0; i < style.Stars; i++)
        {
            var place = new Vector2(Scatter(i, 1), 1 - Scatter(i, 2) * 0.55f);
            var twinkle = 0.7f + 0.3f * MathF.Sin(view.Seconds * (1 + 2 * Scatter(i, 3)) + i);
            var light = Color.White.WithAlpha(twinkle * (place.Y * 1.8f - 0.8f));
            Put(list, view, star, screen.At(place), 0.4f + 0.7f * Scatter(i, 4), light);
        }

        if (style.Sun is { } disc)
        {
            // A low sun is measured from the horizon in the art's own scale, so that it still sets on an upright screen.
            var tall = disc.Y > 0.7f ? screen.Height : Scenery.ArtHeight * view.Scale;
            var height = view.Foot(0) + (disc.Y - Scenery.Horizon) * tall;
            Put(list, view, sun, new(screen.At(new(disc.X)).X, height), disc.Scale, Color.Hex(disc.Rgb));
        }

        if (style.Clouds is { } weather) DrawClouds(list, view, weather);
    }

    void DrawClouds(DrawList list, in Outlook view, Clouds weather)
    {
        var loop = CloudLoop * MathF.Max(view.Screen.Width, 900 * view.Scale);
        for (var i = 0; i < weather.Count; i++)
        {
            var nearness = (i + 1f) / weather.Count;
            var parallax = 0.02f + 0.04f * nearness;
            var travelled = (view.Travel * parallax + view.Seconds * (4 + 8 * nearness)) * view.Scale;
            var along = i * 0.618f - travelled / loop;
            var x = view.Screen.Center.X + (along - MathF.Floor(along) - 0.5f) * loop;
            var y = view.Foot(parallax) + view.Screen.Height * (0.38f + 0.33f * Scatter(i, 5));
            var color = Color.Hex(weather.Rgb).WithAlpha(weather.Alpha * (0.65f + 0.35f * nearness));
            Put(list, view, clouds[i % clouds.Length], new(x, y), 0.65f + 0.55f * nearness, color);
        }
    }

    static void Put(DrawList list, in Outlook view, Sprite sprite, Vector2 at, float scale, Color color) =>
        list.Quad(sprite, Matrix3x2.Identity, Rect.Around(at, sprite.Size * scale * view.Scale), color);

    /// <summary>A number from 0 to 1 that looks random and is always the same, so the sky needs no memory.</summary>
    static float Scatter(int index, int salt)
    {
        var bits = (uint)(index * 7919 + salt * 104729) * 2654435761;
        return ((bits ^ bits >> 15) * 2246822519 >> 8) / (float)(1 << 24);
    }
}
