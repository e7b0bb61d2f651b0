namespace Pellivane.Services;

/// <summary>Where an ad came from, and what showing it earned in US dollars, if that is known.</summary>
public sealed record AdInfo(string Network, string Unit, string InstanceName, double? Revenue = null);
