namespace Pellivane.Playtest;

/// <summary>What a <see cref="LoopbackServer"/> answers. A plain text converts to a successful reply.</summary>
public sealed record ServerReply(string Body, int Status = 200)
{
    /// <summary>The reply is held back until this task ends.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>Takes the request and never answers.</summary>
    public static ServerReply Never => new("") { After = new TaskCompletionSource().Task };

    public static implicit operator ServerReply(string body) => new(body);
}
