namespace Quiven;

/// <summary>Whether a resource was gained (a source) or spent (a sink).</summary>
public enum FlowType { Source, Sink }
