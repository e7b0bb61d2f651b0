namespace Pellivane.Engine;

/// <summary>Marks a static cache of things that never change, which one app may leave to the next in the same process.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptAttribute : Attribute;
