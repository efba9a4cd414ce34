using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;

namespace Smudge.Engine;

/// <summary>
/// HTTP requests and pings. They run off the main thread and complete in a later frame. Their timeouts count on the engine's
/// clock, so that a host that never answers ends in the same frame in a window and headless.
/// </summary>
public sealed class Network(Host host, Background background) : IDisposable
{
    internal const int MaxResponseBytes = 32 << 20;

    private const int MaxRedirects = 10;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    // Redirects are followed here, where one that leaves the web can be refused.
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(host.HttpHandler ?? new SocketsHttpHandler { AllowAutoRedirect = false }, disposeHandler: host.HttpHandler is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    private readonly HashSet<string> _refusedRedirects = [];

    /// <summary>Whether the device has a network on which the host could lie. The device itself is always reachable.</summary>
    public static bool IsReachable(string hostName) =>
        hostName == "localhost" || (IPAddress.TryParse(hostName, out var address) && IPAddress.IsLoopback(address))
        || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The body of a successful answer, or null.</summary>
    public Task<byte[]?> TryGet(Uri address) => background.Run(async quit =>
    {
        try
        {
            return await Get(address, MaxResponseBytes, RequestTimeout, quit);
        }
        catch (IOException)
        {
            return null;
        }
    });

    /// <summary>The milliseconds that an echo took; 0 where the system does not let us ping; null without an answer.</summary>
    public Task<long?> Ping(string hostName, TimeSpan timeout) => background.Run<long?>(async quit =>
    {
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(quit);
            background.CancelAfter(limit, timeout);
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(hostName, timeout, cancellationToken: limit.Token);
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : null;
        }
        catch (OperationCanceledException) when (!quit.IsCancellationRequested)
        {
            return null;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return error.GetBaseException() is PlatformNotSupportedException ? 0 : null;
        }
    });

    /// <param name="answered">Set once any answer has come, after which a failure is the host's answer and not its silence.</param>
    private async Task<HttpResponseMessage> Send(Uri address, StrongBox<bool> answered, CancellationToken token)
    {
        for (var hops = 0; ; hops++)
        {
            var response = await _client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            answered.Value = true;
            if ((int)response.StatusCode is < 300 or > 399 || response.Headers.Location is not { } location)
                return response;

            response.Dispose();
            var next = location.IsAbsoluteUri ? location : new Uri(address, location);
            if (hops == MaxRedirects)
                throw new HttpRequestException($"more than {MaxRedirects} redirects");

            // Never from https down to http, and never off the web: a file or another scheme is not fetched.
            if (next.Scheme is not ("http" or "https") || (address.Scheme == "https" && next.Scheme == "http"))
            {
                lock (_refusedRedirects)
                {
                    if (_refusedRedirects.Add(next.OriginalString))
                        Log.Warning($"A redirect from {address.Host}{address.AbsolutePath} to {next.Scheme}: was refused.");
                }

                throw new HttpRequestException($"the redirect to {next.Scheme}: was refused");
            }

            address = next;
        }
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    /// <summary>For work that is off the main thread already.</summary>
    /// <exception cref="UnansweredException">No whole answer came in time.</exception>
    /// <exception cref="IOException">The answer was not a success, or larger, or redirected too often or off the web.</exception>
    internal async Task<byte[]> Get(Uri address, long maxBytes, TimeSpan timeout, CancellationToken quit)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(quit);
        background.CancelAfter(limit, timeout);
        var answered = new StrongBox<bool>();
        try
        {
            using var response = await Send(address, answered, limit.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, limit.Token);
            return await response.Content.ReadAsByteArrayAsync(limit.Token);
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException && !quit.IsCancellationRequested)
        {
            var reason = error is OperationCanceledException ? $"no answer within {timeout.TotalSeconds:0.#} s" : error.Message;
            var why = $"{address.Host}{address.AbsolutePath} could not be fetched: {reason}";
            throw answered.Value && error is HttpRequestException ? new IOException(why, error) : new UnansweredException(why, error);
        }
    }
}
