namespace Vorpane;

// Diving, swimming and leaping out.
public sealed partial class PlayerController
{
    public const float SwimSpeed = 0.6f, DiveSeconds = 0.2f;

    /// <summary>The bubbles that he trails under water.</summary>
    public required Particles Swim;

    public required Template particleWater;

    public bool IsSwimming, IsDiving;

    protected override void OnTriggerBegin(Contact contact)
    {
        // A boat or a board skims the water; only a hero on foot goes in.
        if (!IsInWater(contact) || IsSwimming || playerVehicle.IsDriven) return;
        playerAudio.Sound_Diving(true);
        Run(Dive());
        Swim.Play();
        particleWater.Spawn(contact.Point);
        (IsWallSliding, LedgeDetection, canGrab, isFallBack) = (false, false, true, false);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (!IsInWater(contact) || !IsSwimming) return;
        playerAudio.Sound_Diving(false);
        (IsSwimming, canDoubleJump) = (false, true);
        (rb.VelocityY, rb.GravityScale) = (data.jumpHeight, data.gravityScale);
        playerAnim.ChangeAnimation(Poses.Jump);
        Swim.Stop();
        particleWater.Spawn(Node.Position - new Vector2(0, 0.2f));
    }

    /// <summary>His sensors report to him too, but only his body counts.</summary>
    bool IsInWater(Contact contact) => contact.Own.Node == Node && contact.Other.Layer == Surfaces.Water && Game.IsGamePlay();

    IEnumerable<Wait> Dive()
    {
        IsSwimming = IsDiving = true;
        rb.VelocityY = data.jumpHeight * -0.5f;
        playerAnim.ChangeAnimation(Poses.Swim);
        yield return Wait.Seconds(DiveSeconds);
        IsDiving = false;
        if (IsSwimming) rb.GravityScale = 0;
    }

    void SwimControl()
    {
        if (!IsDiving) rb.Velocity = new Vector2(inputX, inputY) * data.speed * SwimSpeed;
    }
}
