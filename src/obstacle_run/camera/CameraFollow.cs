namespace Vorpane;

/// <summary>Has the camera look where the hero is going: ahead of his face, and down when he drops.</summary>
public sealed class CameraFollow : Component
{
    const float Lead = 1.3f, Lift = 0.55f;

    static readonly Vector2 normalDamping = new(0.55f, 0.75f), slowDamping = new(0.32f, 0.1f);

    public required CameraRig rig;
    public required PlayerController hero;
    public required Scenery scenery;

    protected override void OnCreate() => rig.Offset = new(Lead, Lift);

    protected override void OnFrame()
    {
        if (Time.Scale == 0 || !hero.Node.IsActive) return;
        var ride = hero.playerVehicle;
        rig.Damping = ride.IsTimeSlow ? slowDamping : normalDamping;

        // Between two walls he turns at every jump, and the view should not swing with him.
        var turnsFreely = hero.Isgrounded || hero.IsSwimming || ride.IsDriven || hero.IsRopeSliding || ride.IsRidingJetPack;
        var lead = turnsFreely ? hero.direction * (ride.IsDriven || hero.IsRopeSliding ? 2.1f * Lead : Lead) : rig.Offset.X;
        var plunge = Maths.Share(hero.data.jumpHeight, 2 * hero.data.jumpHeight, -hero.rb.VelocityY);
        var wanted = ride.IsRidingRocket ? new(0, 2.2f)
            : new Vector2(lead, hero.IsSwimming || ride.IsRidingSkyBoard || hero.IsRopeSliding ? -0.3f : Lift - 3.5f * plunge);
        rig.Offset = Maths.MoveTowards(rig.Offset, wanted, (plunge > 0 ? 8 : 2.5f) * Time.RealDelta);
    }

    /// <summary>The courses climb and dive so far that the horizon has to come most of the way with the view.</summary>
    protected override void OnAfterFrame() => scenery.GroundY = float.Lerp(Course.Start.Y, Node.Y - 1, 0.6f);
}
