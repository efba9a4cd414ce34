using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Smudge.Support;

/// <summary>
/// Puts a <see cref="FakeWebHost"/> behind a real socket on this machine, for the tests that must go through the system's
/// own HTTP stack. Each server takes a fresh port and never binds one again.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer(FakeWebHost host)
    {
        _listener.Start();
        Task.Run(async () =>
        {
            // Stopping the listener ends the loop with an error that nobody needs.
            while (true)
                _ = Serve(host, await _listener.AcceptTcpClientAsync());
        });
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Serve(FakeWebHost host, TcpClient client)
    {
        using var connection = client;
        using var request = new StreamReader(client.GetStream());
        var path = Uri.UnescapeDataString((await request.ReadLineAsync())!.Split(' ')[1]);
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;

        using var answer = await host.Answer(path, _stop.Token);
        var location = answer.Headers.Location is { } to ? $"Location: {to.OriginalString}\r\n" : "";
        var body = answer.Content is null ? [] : await answer.Content.ReadAsByteArrayAsync();
        var length = answer.Content?.Headers.ContentLength ?? body.Length;
        var head = $"HTTP/1.1 {(int)answer.StatusCode} {answer.ReasonPhrase}\r\n{location}Content-Length: {length}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}
