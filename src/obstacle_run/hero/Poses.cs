/*
 * Gives the hero's code one spelling for each animation name it passes to ChangeAnimation. The
 * strings keep their own casing and wording, such as "jump" beside "Idle" or "SwingRope" for
 * RopeSliding, so a value can't be worked out from its constant's name.
 */
namespace Vorpane;

/// <summary>The hero's animations, as hero.anim names them.</summary>
public static class Poses
{
    public const string Idle = "Idle", Run = "Run", Jump = "jump", Fall = "Fall", DoubleJump = "doublejump", FallBack = "fallback";
    public const string Crouch = "crouch", Crouch_Slide = "crouch_slide", Grab = "Grab", Swim = "Swim", WinGame = "WinGame";
    public const string RopeSliding = "SwingRope", Hooking = "Hook", HookingUp = "HookUp", HookingDown = "HookDown";
    public const string Rocket = "Rocket", RideBoat = "RideBoat", SkyBoard = "SkyBoard";
    public const string MotorBike = "RideMotorBike", SkateBoard = "SkateBoard";
    public const string Stilts_Idle = "Stilts_idle", Stilts_Run = "Stilts_Move", Stilts_Jump = "Stilts_jump";
    public const string Stilts_Fall = "Stilts_Fall", Stilts_FallBack = "Stilts_fallBack", Stilts_DoubleJump = "Stilts_DoubleJump";
}
