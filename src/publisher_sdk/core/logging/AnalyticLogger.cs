namespace Quiven;

/// <summary>The log of messages, their queue and the counters.</summary>
public sealed class AnalyticLogger() : QuivenLog<AnalyticLogger>("Quiven analytics");
