namespace Quiven;

/// <summary>How a level ended.</summary>
public enum LevelStatus { Fail, Pass }
