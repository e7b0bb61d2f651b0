namespace Pellivane.Kit;

/// <summary>How the camera looks at a scenery in one frame.</summary>
/// <param name="Scale">Screen pixels to one pixel of the art.</param>
/// <param name="Travel">How far the camera has gone to the right, in pixels of the art.</param>
/// <param name="Ground">The height of the ground on the screen.</param>
/// <param name="Zoom">How much larger the world looks than it did at first.</param>
readonly record struct Outlook(Rect Screen, float Scale, float Travel, float Ground, float Zoom, float Seconds)
{
    /// <summary>
    /// The height on the screen of the ground at some distance. It levels off as the camera climbs or falls, so that the
    /// layers stay in the picture on a course of any height.
    /// </summary>
    public float Foot(float parallax)
    {
        var horizon = Screen.Bottom + Screen.Height * Scenery.Horizon;
        var reach = Screen.Height * (Ground > horizon ? 0.45f : 1);
        return horizon + parallax * reach * MathF.Tanh((Ground - horizon) / reach);
    }

    /// <summary>Fills the screen's width between two heights.</summary>
    public void Band(DrawList list, float bottom, float top, Color low, Color high)
    {
        if (top <= bottom) return;
        list.Polygon([
            new(new(Screen.Left, bottom), low), new(new(Screen.Right, bottom), low),
            new(new(Screen.Right, top), high), new(new(Screen.Left, top), high)]);
    }
}
