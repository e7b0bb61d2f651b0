namespace Quiven;

/// <summary>An action that may be wrapped in a condition or a repetition.</summary>
public interface IContinuableAction : IFAction;
