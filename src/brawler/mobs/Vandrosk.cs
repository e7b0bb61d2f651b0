namespace Obrindel;

/// <summary>A totem that hovers on a cushion of dust, and whose beam reaches further than a sword.</summary>
public sealed class Vandrosk : Enemy
{
    public required Particles parDust;

    protected override void EnemyDie()
    {
        base.EnemyDie();
        parDust.Stop();
    }
}
