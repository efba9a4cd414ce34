/*
 * Serves a FakeWebHost through a LoopbackServer and lets the stage download from it by its default
 * web access. One redirect is harmless and must be followed, the other leads to a local file and
 * must be refused.
 */
using Smudge.Engine;
using Smudge.Support;

namespace Smudge.Tests;

/// <summary>Through the system's own web stack and a real socket, since that stack is what would follow a redirect.</summary>
public sealed class RedirectTests : IDisposable
{
    private static readonly ContentReference Puzzle = new("remote/puzzle/level.yaml");

    private readonly TempFolder _folder = new();
    private readonly FakeWebHost _host;
    private readonly LoopbackServer _server;
    private readonly TestStage _stage = new();

    public RedirectTests()
    {
        _host = new FakeWebHost(_folder.Path);
        _server = new LoopbackServer(_host);
    }

    public void Dispose()
    {
        _stage.Dispose();
        _server.Dispose();
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ARedirectOffTheWebIsRefusedWithOneWarning()
    {
        _host.Publish(Puzzle.Folder, ("level.yaml", "name: One"));
        // The catalog moves within the host, which shows that redirects as such work; every
        // template is sent to a file address.
        _host.Redirect = path => path.EndsWith(".yaml") ? "file:///etc/passwd" : path == "/catalog.json" ? "/remote/moved.json" : null;
        // Copied after Publish, which writes the catalog, and before the start, which asks for it.
        File.Copy(_folder[ContentSystem.CatalogName], _folder["remote/moved.json"]);
        _stage.Finish(_stage.Runtime.Content.InitializeAsync(_server.Address));

        Assert.Throws<IOException>(() => _stage.Finish(_stage.Runtime.Content.DownloadAsync(Puzzle)));
        // The second attempt fails like the first but must not add another warning.
        Assert.Throws<IOException>(() => _stage.Finish(_stage.Runtime.Content.DownloadAsync(Puzzle)));

        Assert.Single(_stage.Entries, entry => entry.Message.Contains("was refused"));
        Assert.Empty(Directory.GetFiles(_stage.Runtime.DataFolder, "*.yaml", SearchOption.AllDirectories));
    }
}
