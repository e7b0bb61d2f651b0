namespace Pellivane.Kit;

/// <summary>An arm or a leg of a stick figure. A is its near side, and B its far side.</summary>
public enum Limb { ArmA, ArmB, LegA, LegB }
