namespace Vorpane;

// The ride that slows the world to a fifth.
public sealed partial class PlayerVehicle
{
    public const float NormalStep = 0.02f;

    const float SlowScale = 0.2f, SlowSeconds = 3, SlowBoost = 3.2f;
    const float FadeStep = 0.05f;
    const int FadeSteps = 8;

    /// <summary>The tint over the whole screen.</summary>
    public required Node timeSlowOverlay;

    /// <summary>Brings the clock and the hero's tuning back to normal.</summary>
    public void ExitTimeSlow()
    {
        (timeSlowOverlay.Alpha, timeSlowOverlay.Active) = (0, false);
        Hero.SetData(PlayerData.normal);
        (Time.Scale, Time.Step) = (1, NormalStep);
        SetRiding(PlayerVehicles.TimeSlow, false);
    }

    protected override void OnDestroy()
    {
        if (IsTimeSlow) (Time.Scale, Time.Step) = (1, NormalStep);
    }

    IEnumerable<Wait> SlowTime()
    {
        var isEndless = IsRidingJetPack;
        Rb.Velocity *= SlowBoost;
        Hero.data = PlayerData.timeSlow;
        (Time.Scale, Time.Step) = (SlowScale, SlowScale * NormalStep);
        timeSlowOverlay.Active = true;
        for (var step = 1; step <= FadeSteps; step++)
        {
            timeSlowOverlay.Alpha = step * FadeStep;
            yield return Wait.Seconds(FadeStep);
        }

        if (isEndless) yield break;
        yield return Wait.Seconds(SlowSeconds);
        Rb.Velocity /= SlowBoost;
        ExitTimeSlow();

        // A ride that was taken meanwhile must still end at its stop.
        if (playerRideState == PlayerVehicles.TimeSlow) playerRideState = currentRideState = PlayerVehicles.normal;
    }
}
