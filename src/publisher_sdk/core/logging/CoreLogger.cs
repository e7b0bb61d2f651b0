namespace Quiven;

/// <summary>The log of start-up, the scheduler, the data store and the remote configuration.</summary>
public sealed class CoreLogger() : QuivenLog<CoreLogger>("Quiven");
