/*
 * Serves replies chosen by the test over real sockets, so that an ordinary HTTP client can be
 * used. The constructor starts listening and runs an accept loop in the background, which starts
 * one Serve per connection without waiting for it. Each connection carries one request and is then
 * closed. Dispose cancels _stop, which ends the loop and the requests left waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Testing;

/// <summary>A real HTTP server on a free loopback port.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly List<string> _requests = [];

    /// <param name="answer">Gets the path with its query; null leaves the client waiting.</param>
    public LoopbackServer(Func<string, Reply?> answer)
    {
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync(_stop.Token), answer);
        });
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    /// <summary>The method and path of each request so far.</summary>
    public string[] Requests
    {
        get
        {
            // Serve can add from several tasks at once, so the list is copied under the lock.
            lock (_requests)
                return [.. _requests];
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Serve(TcpClient client, Func<string, Reply?> answer)
    {
        using var _ = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var path, ..])
            return;
        // Skips the headers up to the blank line; a request body is not read.
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
        // Recorded before the answer is sought, so a request left waiting is counted too.
        lock (_requests)
            _requests.Add($"{method} {path}");

        if (answer(path) is not { } reply)
        {
            await Task.Delay(Timeout.Infinite, _stop.Token);
            return;
        }
        string[] head =
        [
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}",
            $"Content-Length: {reply.Body.Length}",
            "Connection: close",
            .. reply.Headers,
        ];
        await stream.WriteAsync(Encoding.ASCII.GetBytes(string.Join("\r\n", head) + "\r\n\r\n"));
        // A HEAD request gets the Content-Length of the body but not the body itself.
        if (method != "HEAD")
            await stream.WriteAsync(reply.Body);
    }

    /// <param name="Headers">Each as "Name: value".</param>
    public sealed record Reply(int Status, byte[] Body, params string[] Headers)
    {
        public static Reply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));

        public static Reply Redirect(string to) => new(302, [], $"Location: {to}");
    }
}
