using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Smudge.Support;

/// <summary>A real static web server on this machine, which can misbehave, go away and come back.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly string _folder;
    private TcpListener _listener = null!;
    private int _port;

    public LoopbackServer(string folder)
    {
        _folder = folder;
        ComeBack();
    }

    public string Address => $"http://127.0.0.1:{_port}";

    /// <summary>The paths asked for so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Changes the body of every file but the catalog. The declared length stays the file's own.</summary>
    public Func<byte[], byte[]>? Tamper { get; set; }

    /// <summary>Where each path is sent instead, if anywhere.</summary>
    public Func<string, string?>? Redirect { get; set; }

    /// <summary>Takes each request and never answers it, until the client hangs up.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Sends each answer a byte a second.</summary>
    public bool Trickles { get; set; }

    public void GoAway() => _listener.Stop();

    public void ComeBack()
    {
        var listener = _listener = new TcpListener(IPAddress.Loopback, _port);
        listener.Start();
        _port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Task.Run(async () =>
        {
            // Stopping the listener ends the loop with an error that nobody needs.
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public void Dispose() => GoAway();

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var request = new StreamReader(client.GetStream());
        var path = Uri.UnescapeDataString((await request.ReadLineAsync())!.Split(' ')[1]);
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;

        Requests.Enqueue(path);
        if (IsSilent)
        {
            // Ends when the client hangs up.
            while (await request.BaseStream.ReadAsync(new byte[1]) > 0)
                continue;
            return;
        }

        if (Redirect?.Invoke(path) is { } location)
        {
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            return;
        }

        var file = _folder + path;
        var (status, body) = File.Exists(file) ? ("200 OK", File.ReadAllBytes(file)) : ("404 Not Found", []);
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        byte[] answer = [.. head, .. Tamper is null || path.EndsWith(".json") ? body : Tamper(body)];
        if (Trickles)
            await Trickle(client.GetStream(), answer);
        else
            await client.GetStream().WriteAsync(answer);
    }

    private static async Task Trickle(Stream stream, byte[] answer)
    {
        using var second = new PeriodicTimer(TimeSpan.FromSeconds(1));
        try
        {
            for (var i = 0; i < answer.Length && await second.WaitForNextTickAsync(); i++)
                await stream.WriteAsync(answer.AsMemory(i, 1));
        }
        catch (IOException)
        {
            // The client gave up.
        }
    }
}
