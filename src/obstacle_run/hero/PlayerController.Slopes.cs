namespace Vorpane;

// Walking up and down slopes, and standing still on them.
public sealed partial class PlayerController
{
    public const int SlopedLevel = 9;

    const float GentlestSlope = 20, SteepestSlope = 65;

    /// <summary>How far under his middle the probes still find the slope that he stands on.</summary>
    const float SlopeReach = 0.42f;

    public bool IsSloped;

    /// <summary>Along the slope under him, pointing left.</summary>
    Vector2 normalPendi = -Vector2.UnitX;

    void CheckPos()
    {
        if (Game.currentLevel != SlopedLevel || isCrouch) return;
        var wasSloped = IsSloped;
        IsSloped = !IsJumping && (FindSlope(0.09f) || FindSlope(-0.09f));

        // Over a crest he walks on, and is not thrown into the air.
        if (wasSloped && !IsSloped && !IsJumping) rb.VelocityY = MathF.Min(rb.VelocityY, 0);
        var stands = IsSloped && !isCrouch_Slide && MathF.Abs(inputX) < DeadZone;
        if (stands) (rb.Velocity, rb.GravityScale) = (Vector2.Zero, 0);
        if (IsSloped && !isCrouch_Slide) playerAnim.ChangeAnimation(stands ? Poses.Idle : Poses.Run);
    }

    bool FindSlope(float ahead)
    {
        if (Physics.Ray(Node.Position + Ahead * ahead, -Vector2.UnitY, SlopeReach, Surfaces.Ground) is not { } hit) return false;
        if (Maths.AngleBetween(hit.Normal, Vector2.UnitY) is <= GentlestSlope or >= SteepestSlope) return false;
        normalPendi = hit.Normal.Perpendicular();
        return true;
    }
}
