namespace Yaskurra;

/// <summary>One HTTP GET, which runs beside the game. A timed step waits for it by <see cref="Done"/>.</summary>
public sealed class WebRequest
{
    const int LargestReply = 1 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Kept] static HttpClient? client;

    readonly Task exchange;

    /// <summary>With no address it fails at once, as it would offline.</summary>
    public WebRequest(Uri? address)
    {
        if (address is null) (Error, exchange) = ("No address is set.", Task.CompletedTask);
        else exchange = Task.Run(() => Fetch(address));
    }

    /// <summary>The body of the answer, if there was a good one.</summary>
    public string? Text { get; private set; }

    public string? Error { get; private set; }

    public bool IsDone => exchange.IsCompleted;

    public Wait Done => Wait.For(Waiting());

    /// <summary>Finds out whether the network can be reached. With no probe set it is taken to be.</summary>
    public static IEnumerable<Wait> Probe(Action<bool> connected)
    {
        var probe = new WebRequest(Settings.ProbeUrl);
        yield return probe.Done;
        connected(Settings.ProbeUrl is null || probe.Error is null);
    }

    /// <summary>Holds this thread until the exchange is over, or for so long at most.</summary>
    public WebRequest Block(TimeSpan most)
    {
        exchange.Wait(most);
        return this;
    }

    IEnumerable<Wait> Waiting()
    {
        while (!IsDone) yield return Wait.Frame;
    }

    async Task Fetch(Uri address)
    {
        LazyInitializer.EnsureInitialized(ref client, () => new() { Timeout = Patience, MaxResponseContentBufferSize = LargestReply });
        try
        {
            Text = await client.GetStringAsync(address);
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            Error = fault.Message;
        }
    }
}
