namespace Pellivane.Kit;

/// <summary>Where a slot is: on which bone, where on it, and how far in front.</summary>
readonly record struct SlotPlace(Bone Bone, Vector2 At, int Order)
{
    public static SlotPlace Of(Slot slot) => slot switch
    {
        Slot.Head => new(Bone.Head, default, 48),
        Slot.Face => new(Bone.Head, default, 44),
        Slot.Back => new(Bone.Chest, BoneShape.Of(Bone.UpperArmA).Joint, 2),
        Slot.Torso => new(Bone.Chest, BoneShape.Of(Bone.UpperArmA).Joint, 38),
        Slot.Belt => new(Bone.Pelvis, default, 36),
        Slot.HandA => new(Bone.ForearmA, BoneShape.Of(Bone.ForearmA).Tip, 64),
        Slot.HandB => new(Bone.ForearmB, BoneShape.Of(Bone.ForearmB).Tip, 8),
        Slot.FootA => new(Bone.FootA, default, 34),
        _ => new(Bone.FootB, default, 14),
    };
}
