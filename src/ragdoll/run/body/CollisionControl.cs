namespace Yaskurra;

/// <summary>One bone. It grades each blow by the force in its joint: into points, a flash, blood, dust and perhaps a break.</summary>
public sealed class CollisionControl : Component
{
    const float ExplosiveForce = 600, LeastScoringForce = 200, ShatteringForce = 1_000_000;
    const int Full = 255, BreakAlpha = 220, BloodAlpha = 180, DustAlpha = 120;
    const float RidingPlay = 10, FlashStep = 0.1f;

    public required HingeJoint hingeJoint2D;

    /// <summary>The force in the joint that counts as a full hit.</summary>
    public required float maxForce;

    public required (float Min, float Max) angleNormal, angleOnJump;

    /// <summary>The bone's own shape, which reddens with the strength of a hit.</summary>
    public required SpriteView sprStatus;

    /// <summary>The broken bone that shows through.</summary>
    public required Node sprHit;

    PlayerMovement movement = null!;

    /// <summary>It is locked against further hits until its flash is over.</summary>
    bool blockdame;

    bool isShowbomeAll;

    static bool Bleeds => CheckBlood.instance is { blood: true };

    public void _setAngleNormal() => hingeJoint2D.Limits = angleNormal;

    public void _setAngleOnJump() => hingeJoint2D.Limits = angleOnJump;

    /// <summary>Holds the joint close to how it is bent now, as a rider does.</summary>
    public void Brace() => hingeJoint2D.Limits = (hingeJoint2D.Angle - RidingPlay, hingeJoint2D.Angle + RidingPlay);

    public void showBoneAll() => Run(ShowSkeleton());

    /// <summary>Takes a blow of some force. A hard one raises dust and a cry.</summary>
    public void Suffer(float force, Vector2 point, bool isHard)
    {
        if (!movement.dame || blockdame) return;
        blockdame = true;
        var alpha = force < maxForce ? (int)(force / maxForce * Full) : Full;
        if (!movement.intro && (force >= maxForce || force > LeastScoringForce))
            ScoreManager.Instance.SetScore((int)(force * (force < maxForce ? 0.1f : 0.2f)));
        if (force > ShatteringForce) movement.showBoneALL();

        var showbone = Bleeds && alpha >= BreakAlpha;
        if (Bleeds && alpha >= BloodAlpha) DustManager.Instance?.playBlood(movement.intro ? Node.Position : point);
        if (isHard && alpha >= DustAlpha) Thump(point, showbone);
        if (isShowbomeAll) return;
        if (showbone) Break();
        Run(Flash(Bleeds ? alpha : 0, showbone));
    }

    protected override void OnCreate()
    {
        movement = Node.GetAbove<PlayerMovement>()!;
        _setAngleNormal();
        Redden(0, false);
    }

    protected override void OnContactBegin(Contact contact)
    {
        var layer = contact.Other.Layer;
        if (layer == RunLayers.Rocket) TakeExplosive(contact.Point);
        else if (layer != RunLayers.Player && !movement.TakingOff)
            Suffer(hingeJoint2D.ReactionForce.Length(), contact.Point, contact.Other.HasTag(Tags.Platform) || layer == RunLayers.Gun);
    }

    // A blast is a trigger, since a solid one would squeeze the bones into the ground.
    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.Layer == RunLayers.Blast) TakeExplosive(Node.Position);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Layer == RunLayers.Vehicles && !movement.intro) PlayerControlManager.Instance.OutVehicle();
    }

    void TakeExplosive(Vector2 point)
    {
        movement.rg2d.Velocity = Vector2.One;
        Suffer(ExplosiveForce, point, isHard: true);
    }

    void Thump(Vector2 point, bool showbone)
    {
        if (movement.intro)
        {
            if (Bleeds) DustManager.Instance?.playBlood(Node.Position);
            return;
        }

        DustManager.Instance?.play(point);
        SoundScript.Instance?._PlayClipHitBody();
        if (!showbone) SoundScript.Instance?._PlayClipHurtBody0();
    }

    void Break()
    {
        _setAngleNormal();
        movement.countTimeBone++;
        movement.figure.KnockOut();
        if (movement.intro) return;
        SlowMotionManager.Instance?._SlowOnHit();
        SoundScript.Instance?._PlayClipBoneBreak();
        SoundScript.Instance?._PlayClipHurtBody();
    }

    IEnumerable<Wait> Flash(int alpha, bool showbone)
    {
        Redden(alpha, showbone);
        yield return Wait.Seconds(FlashStep);
        if (isShowbomeAll) yield break;
        Redden(alpha / 2, showbone);
        yield return Wait.Seconds(FlashStep);
        if (isShowbomeAll) yield break;
        Redden(0, false);
        blockdame = false;
    }

    IEnumerable<Wait> ShowSkeleton()
    {
        isShowbomeAll = blockdame = true;
        Redden(Full, true);
        yield return Wait.Seconds(1);
        Redden(0, false);
        isShowbomeAll = blockdame = movement.isShowBoneall = false;
    }

    void Redden(int alpha, bool showbone)
    {
        (sprStatus.Enabled, sprStatus.Tint) = (alpha > 0, Palette.Red.WithAlpha((float)alpha / Full));
        sprHit.Active = showbone;
    }
}
