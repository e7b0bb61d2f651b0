namespace Pellivane.Kit;

/// <summary>The six games, in the order of the hub's cards.</summary>
public enum Game { Jetpack, Brawler, Ragdoll, Archery, ObstacleRun, Tank }
