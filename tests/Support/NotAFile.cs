using System.Diagnostics;
using System.Net.Sockets;

namespace Smudge.Tests;

/// <summary>What can take a stored file's place without being one, and a file far larger than any stored one.</summary>
public static class NotAFile
{
    public static readonly string[] Kinds = ["pipe", "socket", "link to a device", "too large"];

    /// <summary>Each kind in each of the places, as the cases of a table.</summary>
    public static IEnumerable<object[]> In(params string[] places) =>
        Kinds.SelectMany(kind => places.Select(place => new object[] { kind, place }));

    /// <summary>Puts one in the path, which must be free. A file too large holds sound JSON, so that only its size is wrong.</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "socket":
                // Moved before it is closed, since closing deletes the socket's file where it was bound.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }

                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.WriteAllText(path, $"{{\"padding\":\"{new string('x', 8 << 20)}\"}}");
                break;
        }
    }

    /// <summary>
    /// Lets go, after a minute, of a read that a pipe in the path holds, so that a test of it fails rather than hangs.
    /// Disposing of it throws when it had to.
    /// </summary>
    public static IDisposable Watch(string path) => new Watchdog(path);

    private sealed class Watchdog : IDisposable
    {
        private readonly string _path;
        private readonly Timer _timer;
        private volatile bool _released;

        public Watchdog(string path)
        {
            _path = path;
            _timer = new Timer(_ => Release(), null, TimeSpan.FromMinutes(1), Timeout.InfiniteTimeSpan);
        }

        public void Dispose()
        {
            _timer.Dispose();
            if (_released)
                throw new InvalidOperationException($"A read of {_path} was held until the test let go of it.");
        }

        // Opened for reading and writing, a pipe never waits, and a reader waiting on it is let go.
        private void Release()
        {
            _released = true;
            try
            {
                new FileStream(_path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Gone or set aside: nothing waits on it there.
            }
        }
    }
}
