namespace Quiven;

/// <summary>How far a piece of start-up work has got.</summary>
public enum ExecState { NotStarted, Processing, Succeed, Failed }
