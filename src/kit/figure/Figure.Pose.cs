namespace Pellivane.Kit;

// Where the bones go. Angles and joints are worked out in the figure's own space, then handed to the bones' nodes.
public sealed partial class Figure
{
    const float ReachSeconds = 0.12f, RecoverySeconds = 0.45f;

    readonly FigureRig rig;
    readonly float[] angles = new float[BoneShape.All.Length], fallenAngles = new float[BoneShape.All.Length];
    readonly Vector2[] joints = new Vector2[BoneShape.All.Length];
    readonly (Node? Target, Vector2 Point, float Grip)[] reaches = new (Node?, Vector2, float)[4];
    Vector2 hipsPoint, fallenHips;
    float hipsAngle, fallenHipsAngle, recovery = 1;

    /// <summary>Degrees by which it looks up, or below 0 down, with its head and chest, on top of its clip.</summary>
    public float Gaze { get; set; }

    /// <summary>Whether its ragdoll has the bones.</summary>
    public bool IsLimp { get; private set; }

    /// <summary>
    /// Keeps a hand or a foot on a node (a bow, a handlebar, a pedal), or as near as it gets. With none, it lets go.
    /// </summary>
    public void Reach(Limb limb, Node? target) => reaches[(int)limb].Target = target;

    /// <summary>Takes a moment of a clip at once, with its reaches, as a ragdoll needs before it is let go.</summary>
    public void Strike(string clip, float seconds = 0)
    {
        Animator.Play(clip, fade: 0);
        Animator.Advance(seconds);
        Pose(float.PositiveInfinity);
    }

    internal void GoLimp() => (IsLimp, Animator.Enabled) = (true, false);

    internal void GetUp()
    {
        (IsLimp, Animator.Enabled, recovery) = (false, true, 0);
        (fallenHips, fallenHipsAngle) = (Hips.Position, Hips.LocalRotation);
        for (var i = 0; i < bones.Length; i++) fallenAngles[i] = Hips.LocalRotation + bones[i].LocalRotation;
    }

    void Pose(float delta)
    {
        hipsPoint = rig.FromBody(rig.Hips.LocalPosition);
        Angle(Bone.Pelvis) = hipsAngle = rig.Body.LocalRotation + rig.Hips.LocalRotation;
        Angle(Bone.Waist) = Angle(Bone.Pelvis) + rig.Waist.LocalRotation + Gaze * 0.15f;
        Angle(Bone.Chest) = Angle(Bone.Waist) + rig.Chest.LocalRotation + Gaze * 0.2f;
        Angle(Bone.Head) = Angle(Bone.Chest) + rig.Head.LocalRotation + Gaze * 0.45f;
        FindJoints();

        PoseArm(0, Bone.UpperArmA, Bone.ForearmA, delta);
        PoseArm(1, Bone.UpperArmB, Bone.ForearmB, delta);
        PoseLeg(0, Bone.ThighA, Bone.ShinA, Bone.FootA, delta);
        PoseLeg(1, Bone.ThighB, Bone.ShinB, Bone.FootB, delta);
        if (recovery < 1) Recover(delta);
        FindJoints();

        (Hips.LocalPosition, Hips.LocalRotation) = (hipsPoint, hipsAngle);
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = (joints[i] - hipsPoint).Rotated(-hipsAngle);
            bones[i].LocalRotation = angles[i] - hipsAngle;
        }
    }

    void PoseArm(int side, Bone upper, Bone lower, float delta)
    {
        Angle(upper) = Angle(Bone.Chest) + rig.Arms[side].LocalRotation;
        Angle(lower) = Angle(upper) + rig.Elbows[side].LocalRotation;
        this[Slot.HandA + side].LocalRotation = rig.Hands[side].LocalRotation - 90;
        var (point, grip) = Gripped(Limb.ArmA + side, delta);
        if (grip > 0) Bend(upper, lower, point, -1, grip);
    }

    void PoseLeg(int side, Bone thigh, Bone shin, Bone foot, float delta)
    {
        var control = rig.Feet[side];
        var ankle = rig.FromBody(control.LocalPosition + new Vector2(0, BoneShape.AnkleHeight - BoneShape.HipHeight));
        var (point, grip) = Gripped(Limb.LegA + side, delta);
        Bend(thigh, shin, Vector2.Lerp(ankle, point, grip), 1, 1);

        // A foot lies flat on the ground, and points its toes once it is lifted.
        var lifted = Maths.Share(0, 0.16f, control.LocalPosition.Y) * (1 - grip);
        Angle(foot) = Towards(rig.Body.LocalRotation, Angle(shin) - 22, lifted) + control.LocalRotation;
    }

    (Vector2 Point, float Grip) Gripped(Limb limb, float delta)
    {
        ref var reach = ref reaches[(int)limb];
        if (reach.Target.IsAlive()) reach.Point = Node.ToLocal(reach.Target.Position);
        reach.Grip = Maths.MoveTowards(reach.Grip, reach.Target.IsAlive() ? 1 : 0, delta / ReachSeconds);
        return (reach.Point, reach.Grip);
    }

    /// <summary>
    /// Bends two bones so that they end on a point, by the law of cosines; <paramref name="way"/> is 1 for a knee.
    /// </summary>
    void Bend(Bone upper, Bone lower, Vector2 point, float way, float share)
    {
        var (first, second) = (BoneShape.Of(upper).Tip.Length(), BoneShape.Of(lower).Tip.Length());
        var line = point - joints[(int)upper];
        var distance = Math.Clamp(line.Length(), 0.05f, first + second);
        var cosine = (first * first + distance * distance - second * second) / (2 * first * distance);
        var heading = line.Angle() + way * float.AcosPi(Math.Clamp(cosine, -1, 1)) * 180;
        var rest = Maths.Direction(line.Angle()) * distance - Maths.Direction(heading) * first;
        Angle(upper) = Towards(Angle(upper), heading + 90, share);
        Angle(lower) = Towards(Angle(lower), rest.Angle() + 90, share);
    }

    void Recover(float delta)
    {
        recovery += delta / RecoverySeconds;
        var share = Ease.InOutSine.At(recovery);
        hipsPoint = Vector2.Lerp(Node.ToLocal(fallenHips), hipsPoint, share);
        hipsAngle = Towards(fallenHipsAngle, hipsAngle, share);
        for (var i = 0; i < angles.Length; i++) angles[i] = Towards(fallenAngles[i], angles[i], share);
    }

    void FindJoints()
    {
        foreach (var shape in BoneShape.All)
            joints[(int)shape.Bone] = shape.Parent is { } up ? joints[(int)up] + shape.Joint.Rotated(Angle(up)) : hipsPoint;
    }

    ref float Angle(Bone bone) => ref angles[(int)bone];

    static float Towards(float from, float to, float share) => Maths.WrapAngle(from + Maths.AngleBetween(from, to) * share);
}
