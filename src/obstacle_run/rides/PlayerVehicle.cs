/*
 * Keeps a flag for each ride, which SetRiding changes together with the models and sounds.
 * Assigning playerRide raises the flag, then Mount gives the ride its pose, push or routine. A
 * ride ends at a StopObj, two seconds after a bump on the sky board, or when the level is lost or
 * won; the time slow can also run out by itself. Routines are stopped all together, so ending one
 * ride also ends the speed lines of another.
 */
using static Vorpane.PlayerVehicles;

namespace Vorpane;

/// <summary>Puts the hero on a ride and takes him off it again. Rides combine: taking one does not end another.</summary>
public sealed partial class PlayerVehicle : Component
{
    const float RocketForce = 7, BoatForce = 6.5f, SkyBoardForce = 6, MotorBikeForce = 7.5f, SkateBoardForce = 6;
    const float CrashSeconds = 2;

    public static PlayerVehicle instance = null!;

    /// <summary>What is shown of each ride while it lasts.</summary>
    public required (PlayerVehicles Ride, Node Model)[] models;

    public required Template JetPackDrop;

    /// <summary>The ride that was taken last, and the one whose pickup does nothing for now.</summary>
    public PlayerVehicles playerRideState, currentRideState;

    /// <summary>
    /// Indexed by the enum's own numbers, so those must run from 0 without gaps.
    /// </summary>
    readonly bool[] riding = new bool[Enum.GetValues<PlayerVehicles>().Length];

    public bool IsRidingRocket => IsRiding(Rocket);
    public bool IsRidingSkyBoard => IsRiding(SkyBoard);
    public bool IsRidingMotorBike => IsRiding(MotorBike);
    public bool IsRidingJetPack => IsRiding(JetPack);
    public bool IsRidingStilts => IsRiding(Stilts);
    public bool IsTimeSlow => IsRiding(TimeSlow);

    /// <summary>Whether a ride has taken the place of his running and jumping.</summary>
    public bool IsDriven => IsRidingRocket || IsRiding(Boat) || IsRidingSkyBoard || IsRidingMotorBike || IsRiding(SkateBoard);

    public PlayerController Hero => field ??= Node.Need<PlayerController>();

    /// <summary>Takes a ride.</summary>
    public PlayerVehicles playerRide
    {
        set
        {
            playerRideState = value;
            // The flag goes up before Mount, because fitting the body to the stilts reads it.
            SetRiding(value, true);
            Mount(value);
        }
    }

    Body Rb => Hero.rb;

    public bool IsRiding(PlayerVehicles ride) => riding[(int)ride];

    /// <summary>Lets every pickup work again, and fits his collider and feet to what he still rides.</summary>
    public void ControlVehicle()
    {
        currentRideState = normal;
        FitBody();
    }

    protected override void OnCreate()
    {
        instance = this;
        GameManager.instance.onGameLose.Listen(this, AfterDead);
        GameManager.instance.onGameWin.Listen(this, AfterDead);
    }

    protected override void OnStep()
    {
        // Set anew at each step, so that neither gravity nor a sideways push adds up while he
        // rides the rocket.
        if (IsRidingRocket) Rb.Velocity = new(0, RocketForce);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Own.Node == Node && playerRideState != normal && contact.Other.Get<StopObj>() is { } stop) StopAt(stop.vehicles);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Any contact will do. Further bumps start timers of their own, but the first to run out
        // stops the rest through StopAt.
        if (IsRidingSkyBoard && Node.IsActive) Run(Crash());
    }

    void Mount(PlayerVehicles ride)
    {
        var (way, animation) = (Hero.direction, Hero.playerAnim);
        switch (ride)
        {
            case Rocket:
                animation.ChangeAnimation(Poses.Rocket);
                Run(SpeedLines(0.2f, besideHero: true));
                break;
            case Boat:
                animation.ChangeAnimation(Poses.RideBoat);
                (Rb.Velocity, Rb.GravityScale) = (new(BoatForce * way, 0), 0);
                Run(SpeedLines(0.15f, besideHero: false));
                break;
            case SkyBoard:
                animation.ChangeAnimation(Poses.SkyBoard);
                (Rb.Velocity, Rb.GravityScale) = (new(SkyBoardForce * way, 0), 0);
                break;
            case MotorBike:
                animation.ChangeAnimation(Poses.MotorBike);
                Rb.VelocityX = MotorBikeForce * way;
                Run(SpeedLines(0.15f, besideHero: false));
                break;
            case SkateBoard:
                animation.ChangeAnimation(Poses.SkateBoard);
                Rb.VelocityX = SkateBoardForce * way;
                break;
            case Stilts:
                Hero.SetData(PlayerData.Stilts);
                Node.Y += 0.042f;
                FitBody();
                break;
            case TimeSlow:
                Run(SlowTime());
                break;
        }
    }

    void StopAt(PlayerVehicles ride)
    {
        // A stop whose ride is not on skips this, yet still ends the time slow and the routines
        // and resets the tuning.
        if (IsRiding(ride)) Dismount(ride);

        // The time slow's timer is among the steps that end here, and nothing else would bring the clock back.
        if (IsTimeSlow) Dismount(TimeSlow);
        StopRoutines();
        Hero.SetData(PlayerData.normal);
        ControlVehicle();
    }

    void Dismount(PlayerVehicles ride)
    {
        SetRiding(ride, false);
        Hero.rotationAngle = 0;
        // This is the motion he is left with. A rocket rising at 7 lets him go at 3.5 with no
        // sideways speed, while the time slow keeps X and cuts Y to a fifth. The jet pack,
        // motorbike and stilts change nothing.
        Rb.Velocity = ride switch
        {
            Boat => new(0, 4),
            Rocket => new(0, Rb.VelocityY / 2),
            SkyBoard => new(1.5f * Hero.direction, 1.5f),
            SkateBoard => new(0, 4.2f),
            TimeSlow => Rb.Velocity with { Y = Rb.VelocityY / 5 },
            _ => Rb.Velocity,
        };
        if (ride == JetPack) JetPackDrop.Spawn(Node.Position, parent: GameManager.instance.level);
        if (ride == TimeSlow) ExitTimeSlow();
        else Effects.Smoke(Node.Position, 0.6f, Color.White);
    }

    IEnumerable<Wait> Crash()
    {
        yield return Wait.Seconds(CrashSeconds);
        StopAt(SkyBoard);
    }

    /// <summary>
    /// Clears the flags without Dismount, so there is no parting push, no smoke and no dropped jet
    /// pack.
    /// </summary>
    void AfterDead()
    {
        StopRoutines();
        if (IsTimeSlow) ExitTimeSlow();
        // The loop leans on the enum's order, with Rocket first after normal and Stilts last, so a
        // new ride must be declared between them to be cleared here.
        for (var ride = Rocket; ride <= Stilts; ride++)
            if (IsRiding(ride)) SetRiding(ride, false);
        playerRideState = normal;
        ControlVehicle();
    }

    void FitBody()
    {
        Hero.playerAnim.FitCollider();
        // The ground check follows the lower edge of the shape in use; left at the upright one, it
        // would sit at the wrong height on stilts.
        Hero.groundCheck.Node.LocalPosition = new(0, (IsRidingStilts ? PlayerAnimation.OnStilts : PlayerAnimation.Upright).Bottom);
    }

    void SetRiding(PlayerVehicles ride, bool on)
    {
        riding[(int)ride] = on;
        // Each model is set from its own flag, so those of other rides still under way stay
        // visible.
        foreach (var model in models) model.Model.Active = IsRiding(model.Ride);
        var audio = Hero.playerAudio;
        switch (ride)
        {
            case Rocket: audio.Sound_Rocket(on); break;
            case Boat: audio.Sound_Boat(on); break;
            case SkyBoard: audio.Sound_Glinder(on); break;
            case MotorBike: audio.Sound_Motor(on); break;
            case SkateBoard: audio.Sound_Skate(on); break;
            case JetPack when !on: audio.Sound_JetPack(false); break;
            case TimeSlow when on: audio.Sound_SlowMotion(); break;
        }
    }

    /// <param name="besideHero">Whether the lines stand upright to his left and right, or lie above and below him.</param>
    IEnumerable<Wait> SpeedLines(float interval, bool besideHero)
    {
        // Has no end of its own and runs until StopRoutines is called.
        while (true)
        {
            // With upright lines, the first lands 1.2 to 2.8 to his left and the second 1.7 to 2.1
            // to his right.
            var (wide, narrow) = (Dice.Cosmetic.Range(-0.8f, 0.8f), Dice.Cosmetic.Range(-0.3f, 0.1f));
            ShowLine(besideHero ? new(wide - 2, 0) : new(0, wide), besideHero);
            ShowLine(besideHero ? new(narrow + 2, 0) : new(0, narrow - 3), besideHero);
            yield return Wait.Seconds(interval);
        }
    }

    void ShowLine(Vector2 shift, bool upright)
    {
        // The line's TextDeactive hands it back once it has faded, so no reference is kept here.
        // It is activated last, when its place and angle are already set.
        var line = ObjectPool.instance.GetPoolObj(ObjType.Text);
        (line.Position, line.Rotation, line.Active) = (Node.Position + shift, upright ? 90 : 0, true);
    }
}
