using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Playtest.Hosting;

/// <summary>A real HTTP server on this machine that keeps every request and can misbehave on demand.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = new();
    private readonly CancellationTokenSource _closing = new();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>With no slash at its end.</summary>
    public string Address { get; }

    /// <summary>Called on a thread of the server's.</summary>
    public Func<Request, Reply> Answer { get; set; }

    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (!_closing.IsCancellationRequested) _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        _requests.Enqueue(request);

        var reply = Answer(request);
        if (reply.IsSilent) await Task.Delay(Timeout.Infinite, _closing.Token);
        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var half = reply.Body.Length / 2;
        await stream.WriteAsync(reply.Body.AsMemory(0, half));
        await reply.Halfway.WaitAsync(_closing.Token);
        if (!reply.IsCutOff) await stream.WriteAsync(reply.Body.AsMemory(half));
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body survives being read as text.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (await reader.ReadLineAsync() ?? "").Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public static Reply NotFound => Text("", 404);

        /// <summary>Takes the request and never answers.</summary>
        public static Reply Silence => new([]) { IsSilent = true };

        /// <summary>Promises the whole body and hangs up after half of it.</summary>
        public bool IsCutOff { get; init; }

        /// <summary>The second half of the body waits for this.</summary>
        public Task Halfway { get; init; } = Task.CompletedTask;

        internal bool IsSilent { get; private init; }

        public static Reply Text(string body, int status = 200) => new(Encoding.UTF8.GetBytes(body), status);
    }
}
