namespace Obrindel;

/// <summary>The skeleton's arrow, which flies level and can be jumped.</summary>
public sealed class Arrow : Projectile;
