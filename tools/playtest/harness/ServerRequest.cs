namespace Pellivane.Playtest;

/// <summary>A request as a <see cref="LoopbackServer"/> received it. Header names ignore case.</summary>
public sealed record ServerRequest(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, string Body);
