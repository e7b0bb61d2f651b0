namespace Obrindel;

/// <summary>The bones of a bird in a poncho, which shoots from afar.</summary>
public sealed class Skeleton : Enemy
{
    public required Node ArrowPoint;
    public required Template arrow;

    protected override void Strike() => arrow.Spawn(ArrowPoint.Position).Need<Arrow>().Shot(isFaceLeft, atk);
}
