namespace Pellivane.Kit;

/// <summary>The fourteen bones of a stick figure. A is its near side, and B its far side.</summary>
public enum Bone
{
    Head,
    UpperArmA, ForearmA,
    UpperArmB, ForearmB,
    Chest, Waist, Pelvis,
    ThighA, ShinA,
    ThighB, ShinB,
    FootA, FootB,
}
