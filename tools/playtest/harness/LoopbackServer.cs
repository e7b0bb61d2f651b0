using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellivane.Playtest;

/// <summary>A real HTTP server on this machine, which records what it is asked and answers as a test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener;
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<ServerRequest> requests = new();

    /// <param name="respond">Called on the server's own threads.</param>
    /// <param name="at">For a client whose port is fixed; otherwise any free port of 127.0.0.1.</param>
    public LoopbackServer(Func<ServerRequest, ServerReply> respond, IPEndPoint? at = null)
    {
        Respond = respond;
        listener = new(at ?? new(IPAddress.Loopback, 0));
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    /// <summary>The base address, with no closing slash. Once disposed, it stands for a server that is down.</summary>
    public string Address { get; }

    public Func<ServerRequest, ServerReply> Respond { get; set; }

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<ServerRequest> Requests => [.. requests];

    public IReadOnlyList<ServerRequest> At(string path) => [.. requests.Where(request => request.Path == path)];

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    // Ends by the exception that stopping the server raises.
    async Task Accept()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    // A client that hangs up ends this task with an exception, and is owed nothing more.
    async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await Read(stream);
            var reply = Respond(request);
            requests.Enqueue(request);
            await reply.After.WaitAsync(stopping.Token);

            var body = Encoding.UTF8.GetBytes(reply.Body);
            var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n" +
                $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping.Token);
            await stream.WriteAsync(body, stopping.Token);
        }
    }

    async Task<ServerRequest> Read(Stream stream)
    {
        // Latin-1 makes one character of each byte, so that Content-Length counts both.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync(stopping.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stopping.Token))?.Split(':', 2) is [var name, var value]) headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0 && await reader.ReadBlockAsync(body, stopping.Token) < body.Length) throw new EndOfStreamException();
        var target = new Uri(Address + start[1]);
        return new(start[0], target.AbsolutePath, target.Query, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
