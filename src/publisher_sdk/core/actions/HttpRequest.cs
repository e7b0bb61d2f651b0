/*
 * Sends one request through a client that all instances share and keeps the answer's body in
 * Result. Invoke, inherited from StartAction, calls Attempt and stores whatever it returns or
 * throws in Exception, so callers look there instead of catching.
 */
using System.Text;

namespace Quiven;

/// <summary>One HTTP exchange, which blocks its thread until the answer, the time-out or the app's quit.</summary>
public sealed class HttpRequest : StartAction
{
    /// <summary>
    /// 1,048,576 bytes; a longer body makes the exchange fail.
    /// </summary>
    const int LargestReply = 1 << 20;

    [Kept]
    static HttpClient? client;

    public HttpMethod RequestType { get; init; } = HttpMethod.Post;
    public required string URL { get; init; }
    public Dictionary<string, string> Headers { get; init; } = [];
    public string? JsonBody { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>The body of the answer, if the exchange succeeded.</summary>
    public string? Result { get; private set; }

    /// <summary>
    /// Null after a failed first run, with the cause in Exception.
    /// </summary>
    public string? InvokeAndGet()
    {
        Invoke();
        return Result;
    }

    /// <summary>
    /// An unset host is an empty string, which leaves a URL such as "/path" that is refused here
    /// before any network use.
    /// </summary>
    protected override Exception? Attempt() => URL.StartsWith("http", StringComparison.OrdinalIgnoreCase)
        ? Exchange()
        : new AggregateException(new FSdkException($"No host is set for {URL}"));

    Exception? Exchange()
    {
        using var request = new HttpRequestMessage(RequestType, URL);
        if (!string.IsNullOrWhiteSpace(JsonBody))
            request.Content = new StringContent(JsonBody, Encoding.UTF8, "application/json");
        foreach (var (name, value) in Headers) request.Headers.Add(name, value);

        using var timeout = new CancellationTokenSource(Timeout, Time.Clock);
        // Whichever comes first, the time-out or the workers' abort, ends the wait below by an
        // exception.
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, Workers.Instance.Aborted);
        LazyInitializer.EnsureInitialized(ref client, static () => new() { MaxResponseContentBufferSize = LargestReply });
        var sending = client.SendAsync(request, cancel.Token);
        sending.Wait(cancel.Token);

        using var response = sending.Result;
        // SendAsync has already buffered the whole body by default, so this does not wait on the
        // network.
        var body = response.Content.ReadAsStringAsync().Result;
        if (!response.IsSuccessStatusCode) return new Exception($"{response.StatusCode}{body}");
        Result = body;
        return null;
    }
}
