namespace Vorpane;

/// <summary>A stack of bricks that the rocket and the motorbike smash through.</summary>
public sealed class DestructableTile : Component
{
    public required TileMap destructable;
    public required Template boxDestroyerExplosion;

    protected override void OnCreate() => PlayerController.ContactBoxDestroy.Listen(this, DetectBoxDestroy);

    void DetectBoxDestroy(Vector2 point)
    {
        if (!destructable.ClearAt(point)) return;
        boxDestroyerExplosion.Spawn(point);
        AudioManager.instance.PlaySFXMusic(SFXSounds.blockcollapse);
    }
}
