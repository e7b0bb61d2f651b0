namespace Lumiqo;

/// <summary>What the hero is doing. <see cref="Landed"/> is a fall fast enough to end in a hard landing.</summary>
public enum Player_State { idle, run, jetpack, Fall, Landed }
