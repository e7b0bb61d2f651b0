namespace Lumiqo;

/// <summary>A red circle that drops, and rolls at the hero once it has touched the ground.</summary>
public sealed class RedCircleObstacleMoving : Component
{
    public const float SpeedMove = 3.4f;

    const float Lifetime = 15;

    /// <summary>Degrees a step.</summary>
    public float rotateSpeed = 7;

    public bool canMove;

    protected override void OnStart()
    {
        GameManager.instance.onGameLose.Listen(this, DeActiveSelf);
        Physics.IgnoreLayers(GameLayers.Roller, GameLayers.Obstacle);
        Node.Destroy(Lifetime);
    }

    protected override void OnStep()
    {
        if (!canMove) return;
        Node.LocalRotation += rotateSpeed;
        Node.Body.MoveTo(Node.Position - Vector2.UnitX * SpeedMove * Time.Delta);
    }

    protected override void OnContactBegin(Contact contact) => canMove |= contact.Other.HasTag(Tags.Ground);

    void DeActiveSelf() => Node.Destroy();
}
