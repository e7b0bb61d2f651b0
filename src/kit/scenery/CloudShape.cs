namespace Pellivane.Kit;

/// <summary>What the clouds of a scenery look like.</summary>
public enum CloudShape { Puffy, Blocky, Streaky }
