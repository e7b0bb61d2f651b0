namespace Obrindel;

/// <summary>The box in front of the hero that his weapon reaches; it keeps his list of the mobs in it.</summary>
public sealed class PlayerRangeAttack : Component
{
    // It starts inside his body, so that a mob that he stands in is still in reach: fighters walk through one another.
    static readonly Vector2 offSetDefault = new(0.8f, 1), sizeDefault = new(1.6f, 1.4f);
    static readonly Vector2 offSetCrossBow = new(5.57f, 4.2f), sizeCrossBow = new(12.85f, 10);
    static readonly Vector2 sizeSword = new(1.707f, 1.54825f);

    public required BoxCollider boxCollider2D;

    Player Hero => field ??= Node.GetAbove<Player>()!;

    public void FitTo(WeaponType weapon) => (boxCollider2D.Offset, boxCollider2D.Size) = weapon switch
    {
        WeaponType.CrossBow => (offSetCrossBow, sizeCrossBow),
        WeaponType.Sword => (offSetDefault, sizeSword),
        _ => (offSetDefault, sizeDefault),
    };

    /// <summary>Whether a mob stands where his weapon would reach if he turned round.</summary>
    public bool FeelsMobBehind()
    {
        var (offset, size) = (boxCollider2D.Offset, boxCollider2D.Size);
        var behind = Rect.Around(Hero.Node.Position + new Vector2(-Hero.Facing * offset.X, offset.Y), size);
        return Physics.Box(behind, LayerMask.Of(KeyLayer.Enemy))?.Collider.Node.Get<Enemy>() is { isdie: false };
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (Enemy.Touched(contact) is { } enemy) Hero.AddEnemyToListAttack(enemy);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (Enemy.Touched(contact) is { } enemy) Hero.RemoveEnemyToListAttack(enemy);
    }
}
