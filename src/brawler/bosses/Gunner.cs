namespace Obrindel;

/// <summary>A mob that may stand still for a volley of shots, six seconds after its last one ended.</summary>
public abstract class Gunner : Enemy
{
    public const float VolleyGap = 6;

    public bool isShotting;

    /// <summary>The seconds since the last volley.</summary>
    public float timeLapseShot;

    Routine? volley;

    protected abstract int ShotsInVolley { get; }

    protected abstract string ShotClip { get; }

    protected abstract void Fire();

    /// <summary>Counts towards the next volley, and starts it.</summary>
    protected void SetTimeLapseShot()
    {
        if (isdie || isShotting) return;
        timeLapseShot += Time.Delta;
        if (timeLapseShot < VolleyGap || target is null) return;
        base.StopAttackCoroutine();
        (isShotting, timeLapseShot) = (true, 0);
        volley = Run(Volley());
    }

    protected void EndVolley()
    {
        volley?.Stop();
        (isShotting, isReadyAttack, t) = (false, false, speed);
    }

    protected override void Move()
    {
        if (isShotting) Walk(0);
        else base.Move();
    }

    protected override void OnPlayerRevival()
    {
        base.OnPlayerRevival();
        EndVolley();
        timeLapseShot = VolleyGap;
    }

    IEnumerable<Wait> Volley()
    {
        for (var shot = 0; shot < ShotsInVolley && target is not null; shot++)
        {
            FlipToTarget(true);
            yield return Wait.For(WindUp(ShotClip));
            if (target is null) break;
            Fire();
            Sound.PlayShotFireAcid();
            yield return Wait.Seconds(1 / speedAtk);
        }
        EndVolley();
    }
}
