namespace Brastel;

/// <summary>A band of cloud that drifts across the sky for ever.</summary>
public sealed class Cloud : Component
{
    /// <summary>The band, tiled wide enough to be shifted by one tile without its end showing.</summary>
    public required SpriteView view;

    /// <summary>Tiles a second.</summary>
    public float speed = 0.5f;

    float distance;

    protected override void OnFrame()
    {
        distance += Time.Delta * speed;
        Node.X = -Maths.Repeat(distance, 1) * view.Sprite!.Bounds.Width;
    }
}
