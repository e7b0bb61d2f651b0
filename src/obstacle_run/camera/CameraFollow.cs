namespace Vorpane;

/// <summary>
/// Has the camera look where the hero is going: ahead of his face, and down when he drops. In a jump it keeps the height
/// of what he last stood or hung on, so that the ground stays in view; it rises only once he is well above that.
/// </summary>
public sealed class CameraFollow : Component
{
    /// <summary>
    /// How far ahead of him and above him the view looks while he runs on the level. The lift keeps what a double jump reaches
    /// in view, and enough of what lies below his ground.
    /// </summary>
    public const float Lead = 1.3f, Lift = 0.8f;

    /// <summary>How far above him the view looks while he swims, which is about where the bank's top stands.</summary>
    const float SwimLift = 0.3f;

    /// <summary>How far above the height held he may fly before the view rises with him: about the top of a double jump.</summary>
    public const float HeadRoom = 1.85f;

    static readonly Vector2 normalDamping = new(0.55f, 0.75f), slowDamping = new(0.32f, 0.1f);

    public required CameraRig rig;
    public required PlayerController hero;
    public required Scenery scenery;

    /// <summary>The lead and the lift, which swing round gently, apart from the height that the view keeps.</summary>
    Vector2 look = new(Lead, Lift);

    /// <summary>The height that the view keeps while he is in the air, or none before he is seen.</summary>
    float? footing;

    protected override void OnCreate() => rig.Offset = look;

    protected override void OnFrame()
    {
        if (Time.Scale == 0) return;
        if (!hero.Node.IsActive)
        {
            // The view snaps to him where he comes back, and should not keep the height of where he fell; nor should it
            // look on down after a fall that has ended, into the ground below the pit.
            (footing, look.Y) = (null, Lift);
            rig.Offset = look;
            return;
        }

        var ride = hero.playerVehicle;
        rig.Damping = ride.IsTimeSlow ? slowDamping : normalDamping;

        // Between two walls he turns at every jump, and the view should not swing with him.
        var turnsFreely = hero.Isgrounded || hero.IsSwimming || ride.IsDriven || hero.IsRopeSliding || ride.IsRidingJetPack;
        var lead = turnsFreely ? hero.direction * (ride.IsDriven || hero.IsRopeSliding ? 2.1f * Lead : Lead) : look.X;
        var plunge = Maths.Share(hero.data.jumpHeight, 2 * hero.data.jumpHeight, -hero.rb.VelocityY);
        // A swimmer looks up to the bank that he will climb out onto; a rider down the slope that he runs down.
        var wanted = ride.IsRidingRocket ? new(0, 2.2f)
            : new Vector2(lead, hero.IsSwimming ? SwimLift : ride.IsRidingSkyBoard || hero.IsRopeSliding ? -0.3f : Lift - 3.5f * plunge);
        look = Maths.MoveTowards(look, wanted, (plunge > 0 ? 8 : 2.5f) * Time.RealDelta);

        // Measured where he is drawn, which is where the rig looks, so that the height held does not tremble. Round a
        // swinging bar the view keeps to the bar, rather than circling with him.
        var drawn = hero.Node.DrawPosition;
        var focus = hero.head.IsSomersaults && hero.Node.Parent is { } bar ? bar.DrawPosition + new Vector2(0, PlayerController.BarHang.Y) : drawn;
        footing = footing is not { } held || IsHeldUp() ? focus.Y : Held(held, focus.Y);
        rig.Offset = look + focus - drawn + new Vector2(0, footing.Value - focus.Y);
    }

    /// <summary>The courses climb and dive so far that the horizon has to come most of the way with the view.</summary>
    protected override void OnAfterFrame() => scenery.GroundY = float.Lerp(Course.Start.Y, Node.Y - 1, 0.6f);

    /// <summary>
    /// The height to keep while he flies: the one held, unless he is or will be too far above it, which a spring or a fan
    /// makes known as soon as it throws him, or unless he has come down below it.
    /// </summary>
    float Held(float held, float height)
    {
        var (rising, pull) = (MathF.Max(hero.rb.VelocityY, 0), -Physics.Gravity.Y * hero.rb.GravityScale);
        var top = pull > 0 ? height + rising * rising / (2 * pull) : height;
        held = MathF.Max(held, top - HeadRoom);
        return rising > 0 ? held : MathF.Min(held, height);
    }

    /// <summary>Whether something bears him, so that the view should go where he goes.</summary>
    bool IsHeldUp()
    {
        var ride = hero.playerVehicle;
        return hero.Isgrounded || hero.IsSloped || hero.IsWallSliding || hero.LedgeDetection || hero.IsRopeSliding || hero.IsSwimming
            || hero.head.IsHooking || hero.head.IsSomersaults || ride.IsDriven || ride.IsRidingJetPack;
    }
}
