namespace Vorpane;

/// <summary>What a length of ground is like.</summary>
public enum StretchKind { Floor, Slope, Pit, Pool }
