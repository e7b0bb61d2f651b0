namespace Obrindel;

/// <summary>How a mob fights.</summary>
public enum EnemyType { Melee, Ranged, Explosion, Boss, BossFly }
