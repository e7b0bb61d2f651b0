namespace Obrindel;

/// <summary>What the hero fights with.</summary>
public enum WeaponType { NoWeapon, Sword, CrossBow }
