namespace Obrindel;

/// <summary>
/// A mob that may stand still for a volley of shots, six seconds after its last one ended. A glow at its mouth warns of the
/// volley a moment ahead and lasts until the volley is over, so that the hero can see it coming and get out of its way.
/// </summary>
public abstract class Gunner : Enemy
{
    public const float VolleyGap = 6;

    /// <summary>How long before a volley the glow comes on.</summary>
    public const float WarningSeconds = 1.2f;

    /// <summary>The glow that warns of a volley, in a mob that fires them.</summary>
    public Node? Warning;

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
        if (isdie || isShotting)
        {
            Warning?.Active = isShotting && !isdie;
            return;
        }
        timeLapseShot += Time.Delta;
        Warning?.Active = timeLapseShot > VolleyGap - WarningSeconds && target is not null;
        if (timeLapseShot < VolleyGap || target is null) return;
        base.StopAttackCoroutine();
        (isShotting, timeLapseShot) = (true, 0);
        volley = Run(Volley());
    }

    protected void EndVolley()
    {
        volley?.Stop();
        (isShotting, isReadyAttack, t) = (false, false, speed);
        Warning?.Active = false;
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
