/*
 * Carries the HTTP requests and web socket handshakes for one server. JsonAsync and CallAsync
 * build on SendAsync, which like OpenSocketAsync goes through RunAsync; that sets the deadline,
 * looks up quietUntil, waits for the address and turns other exceptions into ServiceException. A
 * 429 answer makes KeepQuiet record a quiet time for the path, and until it has passed RunAsync
 * answers Busy without using the network. One HttpClient, created on first use, serves both kinds
 * of traffic.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.WebSockets;
using System.Text.Json;
using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The line to one server. Requests run off the caller's thread and fail only as <see cref="ServiceException"/>.</summary>
public sealed class ServerChannel : IDisposable
{
    /// <summary>
    /// This is 1 MiB. A longer answer makes HttpClient throw, which RunAsync reports as
    /// Unreachable.
    /// </summary>
    const int MaxAnswerBytes = 1 << 20;

    /// <summary>What a busy server that names no time gets, and the most that one that names a time gets.</summary>
    static readonly TimeSpan UsualQuiet = TimeSpan.FromSeconds(30), LongestQuiet = TimeSpan.FromHours(1);

    /// <summary>How early a wait of exactly the time that the server asked for may end.</summary>
    static readonly TimeSpan TimerSlack = TimeSpan.FromMilliseconds(50);

    readonly Task<Uri> address;
    readonly Lazy<HttpClient> http;

    /// <summary>For each path that a busy server refused, the time before which it is not asked again.</summary>
    readonly ConcurrentDictionary<string, DateTimeOffset> quietUntil = new();

    /// <param name="address">Where the server is; a server that is still starting completes this later.</param>
    public ServerChannel(Task<Uri> address)
    {
        this.address = address;
        http = new Lazy<HttpClient>(CreateClient);
    }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Tokens travel with the requests, so plain HTTP may not leave the machine.</summary>
    public static bool IsSafe(Uri server) =>
        server.IsAbsoluteUri && (server.Scheme == Uri.UriSchemeHttps || (server.Scheme == Uri.UriSchemeHttp && server.IsLoopback));

    /// <summary>
    /// Parsing happens inside the request, so that RunAsync can turn a JsonException into
    /// BadAnswer.
    /// </summary>
    public Task<T> JsonAsync<T>(
        HttpMethod method, string path, object? body = null, string? token = null, CancellationToken cancel = default) =>
        SendAsync(method, path, Json(body), token, async answer => Parse<T>(await answer.Content.ReadAsStringAsync()), null, cancel);

    /// <summary>
    /// A failure status throws, so the returned status is always a success; the answer's body is
    /// ignored.
    /// </summary>
    public Task<HttpStatusCode> CallAsync(HttpMethod method, string path, object? body, string token) =>
        SendAsync(method, path, Json(body), token, answer => Task.FromResult(answer.StatusCode));

    public Task<T> SendAsync<T>(
        HttpMethod method, string path, HttpContent? body, string? token, Func<HttpResponseMessage, Task<T>> read,
        TimeSpan? timeout = null, CancellationToken cancel = default) => RunAsync(path, timeout ?? Timeout, async (url, deadline) =>
    {
        using var request = new HttpRequestMessage(method, url) { Content = body };
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        // The whole body is buffered before this returns, so the deadline and the size limit cover
        // it too. The answer is disposed after read has finished, so read must not hand it out.
        using var answer = await http.Value.SendAsync(request, deadline);
        if (answer.StatusCode == HttpStatusCode.TooManyRequests) throw KeepQuiet(path, RetryAfterOf(answer.Headers.RetryAfter));
        // Redirects are not followed, so a 302 also ends as a refusal.
        return answer.IsSuccessStatusCode ? await read(answer) : throw Refusal(answer.StatusCode);
    }, cancel);

    public Task<WebSocket> OpenSocketAsync(string path, string token, TimeSpan timeout) =>
        RunAsync<WebSocket>(path, timeout, async (url, deadline) =>
        {
            var socket = new ClientWebSocket();
            socket.Options.SetRequestHeader("Authorization", "Bearer " + token);
            // Without this, HttpStatusCode would not be set after a failed handshake, and the
            // filter below could not tell a refusal from a dead line.
            socket.Options.CollectHttpResponseDetails = true;
            // With a timeout set, keep-alive pings expect a reply. A silent peer then aborts the
            // socket, which ends GameSocket's reading and its IsConnected.
            socket.Options.KeepAliveTimeout = Timeout;
            try
            {
                var socketUrl = new UriBuilder(url) { Scheme = url.Scheme == Uri.UriSchemeHttps ? Uri.UriSchemeWss : Uri.UriSchemeWs };
                await socket.ConnectAsync(socketUrl.Uri, http.Value, deadline);
                return socket;
            }
            catch (WebSocketException) when (socket.HttpStatusCode >= HttpStatusCode.BadRequest)
            {
                // No Retry-After is read here, so a busy socket path gets the usual 30 s.
                throw socket.HttpStatusCode == HttpStatusCode.TooManyRequests ? KeepQuiet(path, null) : Refusal(socket.HttpStatusCode);
            }
        }, CancellationToken.None);

    public void Dispose()
    {
        // Disposing must not create the client, because that would block on an address that may
        // not have arrived.
        if (http.IsValueCreated) http.Value.Dispose();
    }

    /// <summary>
    /// The deadline covers the wait for the address as well as the request. Task.Run gets no token,
    /// so that a call cancelled early still enters the try block and fails as a ServiceException.
    /// </summary>
    Task<T> RunAsync<T>(string path, TimeSpan timeout, Func<Uri, CancellationToken, Task<T>> request, CancellationToken cancel) =>
        Task.Run(async () =>
        {
            try
            {
                using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
                deadline.CancelAfter(timeout);
                // With 80 ms left the call fails as Busy; with 20 ms left it goes through.
                if (quietUntil.TryGetValue(PathOnly(path), out var until) && until - DateTimeOffset.UtcNow is var left && left > TimerSlack)
                    throw Busy(left);
                var server = await address.WaitAsync(deadline.Token);
                if (!IsSafe(server)) throw new ServiceException(ServiceFailure.Refused, "A server on another machine needs HTTPS.");
                // Joining the texts keeps a base path in the server's address, which resolving a
                // rooted path against it would drop. The path must bring its own leading slash.
                return await request(new Uri(server.AbsoluteUri.TrimEnd('/') + path), deadline.Token);
            }
            catch (Exception error) when (error is not ServiceException)
            {
                // Timeouts and the caller's own cancellation count as Unreachable too, which
                // HttpGameServer may retry.
                throw error is JsonException
                    ? new ServiceException(ServiceFailure.BadAnswer, "The server's answer could not be read.", error)
                    : new ServiceException(ServiceFailure.Unreachable, "The server did not answer.", error);
            }
        }, CancellationToken.None);

    // Only ever called from a request, which has already waited for the address.
    HttpClient CreateClient() => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.Result.IsLoopback })
    {
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    /// <summary>
    /// The query is left out, so "/top?limit=10" and "/top?limit=50" share one quiet time.
    /// </summary>
    static string PathOnly(string path) => path.Split('?')[0];

    /// <summary>
    /// The header gives either a number of seconds or a date. A date becomes the time left until
    /// then, which is negative when it has passed; no header gives null.
    /// </summary>
    static TimeSpan? RetryAfterOf(RetryConditionHeaderValue? header) => header?.Delta ?? (header?.Date - DateTimeOffset.UtcNow);

    static ServiceException Busy(TimeSpan retryAfter) =>
        new(ServiceFailure.Busy, $"The server is busy for {retryAfter.TotalSeconds:0} s.") { RetryAfter = retryAfter };

    /// <summary>Asks nothing more of the path until the server's time has passed.</summary>
    ServiceException KeepQuiet(string path, TimeSpan? retryAfter)
    {
        // A wait of 10 s is kept and one of 2 h is cut to 1 h, while a missing, zero or negative
        // one becomes 30 s.
        var quiet = retryAfter is { Ticks: > 0 } given ? (given < LongestQuiet ? given : LongestQuiet) : UsualQuiet;
        quietUntil[PathOnly(path)] = DateTimeOffset.UtcNow + quiet;
        return Busy(quiet);
    }

    static JsonContent? Json(object? body) => body is null ? null : JsonContent.Create(body, options: Protocol.Json);

    static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Protocol.Json) ?? throw new JsonException("The answer is null.");

    /// <summary>
    /// The kind of failure steers the callers: Unauthorized makes HttpAccounts and
    /// HttpPlayerIdentity renew their token and ask once more, and Unreachable lets HttpGameServer
    /// retry. So 503 may be tried again, while 404 is Refused and final.
    /// </summary>
    static ServiceException Refusal(HttpStatusCode status) => new(
        status switch
        {
            HttpStatusCode.Unauthorized => ServiceFailure.Unauthorized,
            HttpStatusCode.Conflict => ServiceFailure.AlreadyLinked,
            >= HttpStatusCode.InternalServerError => ServiceFailure.Unreachable,
            _ => ServiceFailure.Refused,
        },
        $"The server answered {(int)status}.");
}
