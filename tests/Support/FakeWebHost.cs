using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Smudge.Engine;

namespace Smudge.Support;

/// <summary>
/// A static web host that lives in the test's process: the game reaches it through its network handler, so no socket is
/// opened. It can misbehave, go away and come back.
/// </summary>
public sealed class FakeWebHost(string folder) : HttpMessageHandler
{
    /// <summary>A loopback address, so that the game counts the host as reachable without a network.</summary>
    public string Address => "http://127.0.0.1:9";

    /// <summary>The paths asked for so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Changes the body of every file but the catalog. The declared length stays the file's own.</summary>
    public Func<byte[], byte[]>? Tamper { get; set; }

    /// <summary>Where each path is sent instead, if anywhere.</summary>
    public Func<string, string?>? Redirect { get; set; }

    /// <summary>Takes each request and never answers it, until the client gives up.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Takes the requests for the paths that it holds true and never answers them, while it serves the rest.</summary>
    public Func<string, bool>? Stalls { get; set; }

    /// <summary>The body sent for a path in place of its file, where it gives one.</summary>
    public Func<string, byte[]?>? Body { get; set; }

    /// <summary>Sends each answer a byte a second.</summary>
    public bool Trickles { get; set; }

    public bool IsAway { get; private set; }

    /// <summary>Puts files in a folder of the host, and a catalog that lists that folder alone.</summary>
    public void Publish(string key, params (string Name, string Text)[] files)
    {
        var entries = files.Select(file =>
        {
            var bytes = Encoding.UTF8.GetBytes(file.Text);
            // The host's own disk, not the game's, which a test may make fail.
            var path = Path.Combine(folder, key, file.Name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            return new { name = file.Name, size = bytes.Length, sha256 = Convert.ToHexString(SHA256.HashData(bytes)) };
        });
        File.WriteAllText(Path.Combine(folder, ContentSystem.CatalogName), JsonConvert.SerializeObject(new[] { new { key, files = entries } }));
    }

    public void GoAway() => IsAway = true;

    public void ComeBack() => IsAway = false;

    /// <summary>The answer to a path, as the host would give it.</summary>
    public async Task<HttpResponseMessage> Answer(string path, CancellationToken token)
    {
        Requests.Enqueue(path);
        if (IsSilent || Stalls?.Invoke(path) == true)
        {
            await new TaskCompletionSource().Task.WaitAsync(token);
        }

        if (Redirect?.Invoke(path) is { } location)
            return new HttpResponseMessage(HttpStatusCode.Found) { Headers = { Location = new Uri(location, UriKind.RelativeOrAbsolute) } };

        if (Body?.Invoke(path) is { } replaced)
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(replaced) };

        var file = folder + path;
        if (!File.Exists(file))
            return new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new ByteArrayContent([]) };

        var body = File.ReadAllBytes(file);
        var sent = Tamper is null || path.EndsWith(".json") ? body : Tamper(body);
        HttpContent content = Trickles ? new StreamContent(new TricklingStream(sent)) : new ByteArrayContent(sent);
        content.Headers.ContentLength = body.Length;
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var address = request.RequestUri!;
        if (IsAway || address.GetLeftPart(UriPartial.Authority) != Address)
            throw new HttpRequestException($"{address.Authority} does not answer.");

        return Answer(Uri.UnescapeDataString(address.AbsolutePath), token);
    }

    /// <summary>Gives a byte a second, on the timer's thread.</summary>
    private sealed class TricklingStream(byte[] bytes) : MemoryStream(bytes)
    {
        private readonly PeriodicTimer _second = new(TimeSpan.FromSeconds(1));

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken token = default)
        {
            await _second.WaitForNextTickAsync(token);
            return await base.ReadAsync(buffer[..Math.Min(1, buffer.Length)], token);
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken token) =>
            ReadAsync(buffer.AsMemory(offset, count), token).AsTask();

        protected override void Dispose(bool disposing)
        {
            _second.Dispose();
            base.Dispose(disposing);
        }
    }
}
