/*
 * Runs an HTTP GET or HEAD on the thread pool while the caller polls IsDone. Run sends through
 * Follow, which walks redirects itself so that each address passes the accept check before it is
 * contacted. The background task writes status, headers, body and error without a lock, so read
 * them only once IsDone is true. Failures while sending or reading end up in Error instead of
 * being thrown at the caller.
 */
using System.Text;

namespace Engine;

/// <summary>An HTTP request that runs in the background while a routine waits for <see cref="IsDone"/>.</summary>
[NotCopied]
public sealed class WebRequest
{
    /// <summary>
    /// Follow counts from 0 to 10, so up to eleven requests are sent; a redirect in the eleventh
    /// answer is a failure.
    /// </summary>
    private const int MostRedirects = 10;
    /// <summary>
    /// 16,777,216 bytes. A longer answer makes the send throw, which Run turns into Error.
    /// </summary>
    private const int LargestBody = 16 << 20;

    private static readonly Lazy<HttpClient> Direct = new(() => MakeClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => MakeClient(useProxy: true));

    private readonly CancellationTokenSource _abort = new();
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly Task _task;

    private WebRequest(HttpMethod method, string url, float timeoutSeconds, Func<Uri, bool>? accept)
    {
        var host = Host.Current;
        var mayLeaveMachine = !host.Options.LoopbackOnly;
        // LoopbackOnly has been read by now, so changing it later does not affect this request.
        // Its test comes first: accept is not asked about an address that it rules out.
        _task = Task.Run(() =>
            Run(
                method,
                url,
                timeoutSeconds,
                address => (mayLeaveMachine || address.IsLoopback) && (accept?.Invoke(address) ?? true)
            )
        );
        host.WebRequests.Add(this);
    }

    public bool IsDone => _task.IsCompleted;

    /// <summary>Why the request failed, an error status included; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public byte[] Body { get; private set; } = [];

    /// <summary>
    /// Decoded anew at each read. GetString keeps a byte order mark, hence the trim.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <param name="accept">Asked, on another thread, about the address and about every redirect.</param>
    public static WebRequest Get(string url, float timeoutSeconds, Func<Uri, bool>? accept = null) =>
        new(HttpMethod.Get, url, timeoutSeconds, accept);

    public static WebRequest Head(string url, float timeoutSeconds) => new(HttpMethod.Head, url, timeoutSeconds, null);

    /// <summary>A header of the answer, once the request is done.</summary>
    public string? Header(string name) => IsDone ? _headers.GetValueOrDefault(name) : null;

    /// <summary>Ends the request; on return it is done.</summary>
    public void Abort()
    {
        _abort.Cancel();
        WaitUntilDone();
    }

    internal void WaitUntilDone() => _task.Wait();

    private async Task Run(HttpMethod method, string url, float timeoutSeconds, Func<Uri, bool> accept)
    {
        // One token serves both Abort and the timeout, and the time covers all redirects and the
        // body together.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        timeout.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var response = await Follow(method, new Uri(url), accept, timeout.Token).WaitAsync(timeout.Token);
            StatusCode = (int)response.StatusCode;
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                _headers[name] = values.ToString();
            Body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            if (!response.IsSuccessStatusCode)
                Error = $"HTTP {StatusCode} {response.ReasonPhrase}";
        }
        catch (OperationCanceledException)
        {
            // Both cases arrive as the same exception; only the abort token tells them apart.
            Error = _abort.IsCancellationRequested ? "Request aborted" : "Request timeout";
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }

    private static async Task<HttpResponseMessage> Follow(
        HttpMethod method,
        Uri address,
        Func<Uri, bool> accept,
        CancellationToken cancel
    )
    {
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            if (address.Scheme is not ("http" or "https") || !accept(address))
                throw new HttpRequestException($"The address {address.Scheme}://{address.Authority} is not allowed");
            using var request = new HttpRequestMessage(method, address);
            var response = await (address.IsLoopback ? Direct : Proxied).Value.SendAsync(request, cancel);
            // A 3xx answer without a Location is returned as it is, and Run reports it as an error
            // status.
            if ((int)response.StatusCode is < 300 or >= 400 || response.Headers.Location is not { } next)
                return response;
            response.Dispose();
            // Location may be relative: /b on a page at /a/c leads to /b on the same host.
            address = new Uri(address, next);
        }
        throw new HttpRequestException("Too many redirects");
    }

    /// <summary>
    /// Automatic redirects would bypass the check in Follow, and a cookie store would carry cookies
    /// between requests, since they share these clients.
    /// </summary>
    private static HttpClient MakeClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseProxy = useProxy,
                UseCookies = false,
            }
        )
        {
            MaxResponseContentBufferSize = LargestBody,
        };
}
