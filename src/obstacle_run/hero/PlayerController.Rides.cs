namespace Vorpane;

// Flying and driving; which ride he is on is the PlayerVehicle's business.
public sealed partial class PlayerController
{
    public const float MotorBikeSpeed = 7.5f, BoardTurn = 0.8f, BoardLimit = 50;

    /// <summary>Raised with each point at which a ride breaks something.</summary>
    public static readonly Signal<Vector2> ContactBoxDestroy = new();

    /// <summary>The jet pack's flame.</summary>
    public required Particles JetPack1;

    /// <summary>How far the sky board or the jet pack is tilted, in degrees.</summary>
    public float rotationAngle;

    readonly List<Hit> smashed = [];

    void InteractWithVehicle(VehicleIcon icon)
    {
        if (isFallBack) return;
        accelaration = 0;
        if (icon.Vehicle is not (PlayerVehicles.Stilts or PlayerVehicles.TimeSlow)) Face(icon.direction);
        if (icon.Vehicle != PlayerVehicles.TimeSlow) Straighten();
        playerVehicle.playerRide = icon.Vehicle;
    }

    /// <summary>Ends a crouch, a slide or a grab, which would fight the ride for his body.</summary>
    void Straighten()
    {
        StopRoutines();
        isCrouch = isCrouch_Slide = LedgeDetection = IsWallSliding = IsSloped = false;
        rb.GravityScale = data.gravityScale;
    }

    void Drive()
    {
        if (playerVehicle.IsRidingMotorBike) rb.VelocityX = MotorBikeSpeed * direction;
        else if (playerVehicle.IsRidingSkyBoard) SteerSkyBoard();
    }

    void SteerSkyBoard()
    {
        rotationAngle = Math.Clamp(rotationAngle + MathF.Sign(inputY) * BoardTurn, -BoardLimit, BoardLimit);
        rb.Velocity = Maths.Direction(rotationAngle / 2) * new Vector2(2 * direction, 1.5f) * data.speed - Vector2.UnitY;
    }

    void FlyJetPack()
    {
        var stick = new Vector2(inputX, inputY);
        var leans = !Isgrounded && MathF.Abs(inputX) > 0.3f;
        rotationAngle = leans ? MathF.Max(rotationAngle, -15) - 1 : 0;
        if (Isgrounded) return;

        rb.VelocityX = leans ? inputX * data.speed : 0;
        if (inputY == 0) return;
        rb.VelocityY = inputY * data.speed * 0.8f;
        if (inputX != 0) rb.Velocity = stick.Unit() * data.speed;
        playerAudio.Sound_JetPack(true);
        JetPack1.Emit(2);
    }

    void SmashBoxes()
    {
        if (!playerVehicle.IsRidingRocket && !playerVehicle.IsRidingMotorBike) return;
        var nose = Node.Position + (playerVehicle.IsRidingRocket ? Vector2.UnitY : Ahead) * 0.4f;
        Physics.CircleAll(nose, 0.3f, smashed, LayerMask.Of(Surfaces.BoxDestroy));
        foreach (var hit in smashed) ContactBoxDestroy.Raise(hit.Point);
    }
}
