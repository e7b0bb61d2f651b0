namespace Pellivane.Kit;

/// <summary>
/// How one bone is made. Its node is at its joint, and is unturned when the figure stands straight with hanging arms.
/// </summary>
/// <param name="Parent">The bone that it hangs on, or none for the hips.</param>
/// <param name="Joint">Where it hangs on that one.</param>
/// <param name="Tip">Its other end, from its joint; for the head, the middle.</param>
/// <param name="Min">How far a ragdoll's joint turns clockwise, in degrees; <paramref name="Max"/> is the other way.</param>
/// <param name="Share">Its share of a ragdoll's mass.</param>
public sealed record BoneShape(Bone Bone, Bone? Parent, Vector2 Joint, Vector2 Tip, int Order, float Min, float Max, float Share)
{
    /// <summary>The height of the hips and of the ankles over the ground.</summary>
    public const float HipHeight = 0.93f, AnkleHeight = 0.075f;

    static readonly Vector2 back = new(0, 0.21f), shoulder = new(0, 0.11f), upperArm = new(0, -0.36f), forearm = new(0, -0.34f);
    static readonly Vector2 thigh = new(0, -0.44f), shin = new(0, -0.42f), foot = new(0.1f, 0);

    /// <summary>Every bone, each after the one that it hangs on.</summary>
    public static readonly BoneShape[] All =
    [
        new(Bone.Pelvis, null, Vector2.Zero, back, 20, -8, 8, 0.1f),
        new(Bone.Waist, Bone.Pelvis, back, back, 33, -28, 18, 0.1f),
        new(Bone.Chest, Bone.Waist, back, back, 33, -28, 18, 0.12f),
        new(Bone.Head, Bone.Chest, back, new(0.01f, 0.21f), 40, -40, 40, 0.1f),
        new(Bone.UpperArmA, Bone.Chest, shoulder, upperArm, 60, -130, 175, 0.04f),
        new(Bone.ForearmA, Bone.UpperArmA, upperArm, forearm, 61, -5, 140, 0.04f),
        new(Bone.UpperArmB, Bone.Chest, shoulder, upperArm, 5, -130, 175, 0.04f),
        new(Bone.ForearmB, Bone.UpperArmB, upperArm, forearm, 6, -5, 140, 0.04f),
        new(Bone.ThighA, null, Vector2.Zero, thigh, 30, -45, 125, 0.07f),
        new(Bone.ShinA, Bone.ThighA, thigh, shin, 31, -140, 2, 0.05f),
        new(Bone.FootA, Bone.ShinA, shin, foot, 32, -45, 40, 0.03f),
        new(Bone.ThighB, null, Vector2.Zero, thigh, 10, -45, 125, 0.07f),
        new(Bone.ShinB, Bone.ThighB, thigh, shin, 11, -140, 2, 0.05f),
        new(Bone.FootB, Bone.ShinB, shin, foot, 12, -45, 40, 0.03f),
    ];

    static readonly BoneShape[] byBone = [.. All.OrderBy(shape => shape.Bone)];

    public bool IsFar => Bone is Bone.UpperArmB or Bone.ForearmB or Bone.ThighB or Bone.ShinB or Bone.FootB;

    public static BoneShape Of(Bone bone) => byBone[(int)bone];
}
