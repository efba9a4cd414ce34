/*
 * Takes the content system through its whole course against a fake host and a disk that can be
 * told to fail: fetch the catalog, download a folder, keep it on the device, load it and let it
 * go. Publish puts files on the host and starts the system on it; after that a test damages the
 * host, the cache or the disk and looks at what is still served. Finish runs a task to its end
 * while the stage's frames go on, and DownloadSize and CachedTemplates show what counts as present
 * and what really lies on the disk.
 */
using Smudge.Engine;
using Smudge.Support;

namespace Smudge.Tests;

public sealed class ContentSystemTests : IDisposable
{
    private static readonly ContentReference Puzzle = new("remote/puzzle/level.yaml");

    private readonly TempFolder _host = new();
    private readonly FakeWebHost _server;
    /// <summary>
    /// Fails only while Failing is set, for the one kind of operation named there.
    /// </summary>
    private readonly FailingDisk _disk = new();
    private readonly TestStage _stage;

    public ContentSystemTests()
    {
        _server = new FakeWebHost(_host.Path);
        _stage = new TestStage(audio: null, _server, _disk);
    }

    private ContentSystem Content => _stage.Runtime.Content;

    /// <summary>
    /// Searches the whole data folder, so a file stored in the wrong place below it is noticed too.
    /// </summary>
    private string[] CachedTemplates => Directory.GetFiles(_stage.Runtime.DataFolder, "*.yaml", SearchOption.AllDirectories);

    public void Dispose()
    {
        // The stage goes first because its content system uses the server, which in turn serves
        // from the folder.
        _stage.Dispose();
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void ADownloadedFolderLoadsAndIsUnloadedWithItsLastHold()
    {
        Publish(("level.yaml", "use: ./my parts/base.yaml"), ("my parts/base.yaml", "name: One"));
        // The sum of both texts in bytes: 25 for level.yaml and 9 for the part that it uses.
        Assert.Equal(34, DownloadSize());

        _stage.Finish(Content.DownloadAsync(Puzzle));
        Assert.Equal(0, DownloadSize());

        var (first, second) = (Content.Load(Puzzle), Content.Load(Puzzle));
        var template = _stage.Finish(first.Loading);
        _stage.Finish(second.Loading);
        Assert.Equal("One", template.Name);

        first.Release();
        // A second release of the same hold must not count, or it would take away the hold that
        // "second" still has.
        first.Release();
        Assert.Same(template, _stage.Runtime.Assets.Load<Entity>(Puzzle.AssetGUID));
        second.Release();
        // With the last hold gone the template was unloaded, so this load builds a new one.
        Assert.NotSame(template, _stage.Runtime.Assets.Load<Entity>(Puzzle.AssetGUID));
    }

    [Theory]
    [InlineData("cut off on the way")]
    [InlineData("altered on the way")]
    [InlineData("shorter on the host")]
    [InlineData("longer on the host")]
    [InlineData("missing on the host")]
    public void ADamagedDownloadIsNeitherCachedNorLoaded(string damage)
    {
        Publish(("level.yaml", "name: One"), ("other.yaml", "name: Two"));
        // Damage on the host touches only this file, which level.yaml does not use. The folder
        // must still fail as a whole, and the intact level.yaml must not be kept.
        var other = _host["remote/puzzle/other.yaml"];
        switch (damage)
        {
            case "cut off on the way": _server.Tamper = body => body[..^1]; break;
            // The length stays the same, so only a check of the content can tell.
            case "altered on the way": _server.Tamper = body => [.. body[..^1], (byte)'x']; break;
            case "shorter on the host": File.WriteAllText(other, "name: T"); break;
            case "longer on the host": File.AppendAllText(other, "!"); break;
            default: File.Delete(other); break;
        }

        var error = Record.Exception(() => _stage.Finish(Content.DownloadAsync(Puzzle)));

        Assert.True(error is IOException or InvalidDataException, $"{error}");
        Assert.Empty(CachedTemplates);
        // The folder still counts as missing, so a later download can try again.
        Assert.True(DownloadSize() > 0);
        Assert.Throws<FileNotFoundException>(() => _stage.Finish(Content.Load(Puzzle).Loading));
    }

    /// <summary>
    /// Covers climbing up, climbing after a descent, absolute paths, backslashes and drive letters.
    /// The Windows forms must be refused whatever system the test runs on.
    /// </summary>
    [Theory]
    [InlineData("../../escaped.yaml")]
    [InlineData("deep/../../../escaped.yaml")]
    [InlineData("/escaped.yaml")]
    [InlineData(@"..\..\escaped.yaml")]
    [InlineData("C:escaped.yaml")]
    public void AnEntryThatWouldLeaveTheCacheIsRefused(string name)
    {
        Publish(("level.yaml", "name: One"), (name, "name: Intruder"));

        Assert.Throws<InvalidDataException>(() => _stage.Finish(Content.DownloadAsync(Puzzle)));
        Assert.Empty(CachedTemplates);
        // The names are checked before anything is fetched: no file of the folder was requested,
        // not even the harmless level.yaml.
        Assert.All(_server.Requests, path => Assert.Equal("/catalog.json", path));
    }

    /// <summary>
    /// An empty body, a page in place of the catalog, and valid JSON with null entries or missing
    /// fields. The start must complete in each case; only the download reports that there is
    /// nothing usable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""[null, {"key": "remote/puzzle"}, {"key": "remote/puzzle", "files": [null]}]""")]
    public void ABrokenCatalogDoesNotStopTheStart(string catalog)
    {
        File.WriteAllText(_host[ContentSystem.CatalogName], catalog);

        _stage.Finish(Content.InitializeAsync(_server.Address));

        Assert.Throws<InvalidDataException>(() => _stage.Finish(Content.DownloadAsync(Puzzle)));
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("a byte a second")]
    public void AHostThatHardlyAnswersIsGivenUpOnTheEnginesClockWhileFramesGoOn(string host)
    {
        // Set before Publish, so the catalog is already affected, not just the files.
        _server.IsSilent = host == "silent";
        _server.Trickles = !_server.IsSilent;
        Publish(("level.yaml", "name: One"));
        // Taken after Publish, so that only the download's own wait is measured.
        var start = _stage.Runtime.Time.UnscaledNow;

        Assert.Throws<UnansweredException>(() => _stage.Finish(Content.DownloadAsync(Puzzle)));

        // The catalog's timeout of 4 seconds passed in frames, as in a window, and not inside one frame.
        Assert.InRange(_stage.Runtime.Time.UnscaledNow - start, 3.99, 5);
    }

    [Theory]
    [InlineData("stalls")]
    [InlineData("is over the cap")]
    [InlineData("redirects to itself")]
    [InlineData("is damaged")]
    public void AHostThatGivesNoCatalogIsLeftForTheLastKnownOneWhileItServesTheFiles(string catalog)
    {
        // This start succeeds and leaves a good catalog behind. The faults below hit only the
        // catalog's path, so the files can still be fetched by what that catalog lists.
        Publish(("level.yaml", "name: One"));
        switch (catalog)
        {
            case "stalls": _server.Stalls = path => path == "/catalog.json"; break;
            // One byte more than 32 MiB, that is 33,554,433 bytes.
            case "is over the cap": _server.Body = path => path == "/catalog.json" ? new byte[(32 << 20) + 1] : null; break;
            // Sends the request back to the same path each time, which would go on for ever if
            // redirects were followed without a limit.
            case "redirects to itself": _server.Redirect = path => path == "/catalog.json" ? path : null; break;
            default: _server.Body = path => path == "/catalog.json" ? "[{"u8.ToArray() : null; break;
        }

        _stage.Finish(Content.InitializeAsync(_server.Address));
        _stage.Finish(Content.DownloadAsync(Puzzle));

        Assert.Equal("One", _stage.Finish(Content.Load(Puzzle).Loading).Name);
        Assert.Single(_stage.Entries, entry => entry.Message.Contains("last known"));
    }

    [Fact]
    public void AHostThatIsNeitherAWebAddressNorAFolderDoesNotStopTheStart()
    {
        _stage.Finish(Content.InitializeAsync("}{\0 not a host"));

        // No catalog was fetched earlier in this test, so there is no last known one to fall back
        // on.
        Assert.Throws<InvalidDataException>(() => _stage.Finish(Content.DownloadAsync(Puzzle)));
    }

    [Fact]
    public void AFetchedCatalogThatCannotBeKeptIsStillUsedAndKeptLater()
    {
        var catalog = Path.Combine(_stage.Runtime.DataFolder, "content", ContentSystem.CatalogName);
        // A folder with the catalog's own name stands where the file should be written, so the
        // first attempt to keep it fails.
        Directory.CreateDirectory(catalog);
        Publish(("level.yaml", "name: One"));
        _stage.Finish(Content.DownloadAsync(Puzzle));

        // The folder in the way went with the levels that the catalog does not list, so the store before the download held.
        Assert.Equal("One", _stage.Finish(Content.Load(Puzzle).Loading).Name);
        Assert.Single(_stage.Entries, entry => entry.Message.Contains("cannot be kept on the device"));
        Assert.True(File.Exists(catalog));
    }

    [Theory]
    [InlineData("the cache is a file")]
    [InlineData("the disk is full")]
    public void ALevelThatCannotBeKeptIsLoadedFromMemoryAndKeptLater(string fault)
    {
        var cache = Path.Combine(_stage.Runtime.DataFolder, "content");
        // Two ways for storing to fail: writes are refused by the disk, or a file occupies the
        // path where the cache folder should be.
        if (fault == "the disk is full")
            _disk.Failing = (DiskOperation.Write, DiskError.Full);
        else
            File.WriteAllText(cache, "");

        Publish(("level.yaml", "use: ./my parts/base.yaml"), ("my parts/base.yaml", "name: One"));
        _stage.Finish(Content.DownloadAsync(Puzzle));
        // A level held in memory counts as downloaded, though nothing of it is on the disk.
        Assert.Equal(0, DownloadSize());
        var held = Content.Load(Puzzle);
        Assert.Equal("One", _stage.Finish(held.Loading).Name);
        Assert.Empty(CachedTemplates);

        // Again, and when the level is let go and loaded anew: nothing more is logged.
        _stage.Finish(Content.DownloadAsync(Puzzle));
        // Letting the level go must not drop the downloaded bytes, which are its only copy on the
        // device.
        held.Release();
        Assert.Equal("One", _stage.Finish(Content.Load(Puzzle).Loading).Name);
        Assert.Single(_stage.Entries, entry => entry.Message.Contains("cannot be kept on the device"));

        _disk.Failing = null;
        if (File.Exists(cache))
            File.Delete(cache);
        // No download comes in between: asking for the size is enough to store both files from
        // memory.
        Assert.Equal(0, DownloadSize());
        Assert.Equal(2, CachedTemplates.Length);
    }

    /// <summary>Each ask tries again to store what the disk refused; many at once must not store one bundle from under another.</summary>
    [Fact]
    public void AskingManyTimesAtOnceOnceTheDiskIsBackStoresTheHeldLevelOnce()
    {
        // A clash between simultaneous stores shows only now and then, hence several rounds. Each
        // has a new name in its text, so an earlier round's copy cannot pass for the current one.
        for (var round = 0; round < 10; round++)
        {
            _disk.Failing = (DiskOperation.Write, DiskError.Full);
            Publish(("level.yaml", $"name: Round{round}"));
            _stage.Finish(Content.DownloadAsync(Puzzle));
            _disk.Failing = null;

            var sizes = _stage.Finish(Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Content.GetDownloadSizeAsync(Puzzle))));

            Assert.All(sizes, size => Assert.Equal(0, size));
            // One file with this round's text: the copy from the round before has been removed.
            Assert.Equal($"name: Round{round}", File.ReadAllText(Assert.Single(CachedTemplates)));
        }
    }

    [Fact]
    public void ALevelThatTheDiskKeepsButWillNotGiveBackIsLoadedFromWhatCame()
    {
        Publish(("level.yaml", "use: ./my parts/base.yaml"), ("my parts/base.yaml", "name: One"));
        // Writing still works, so the files do reach the disk, but reading them back fails. The
        // level must then come from the bytes received.
        _disk.Failing = (DiskOperation.Read, DiskError.Permission);

        _stage.Finish(Content.DownloadAsync(Puzzle));
        Assert.Equal("One", _stage.Finish(Content.Load(Puzzle).Loading).Name);
        Assert.Equal(2, CachedTemplates.Length);
        // Each file that the disk would not give back is told of once, however often it is asked for.
        var told = _stage.TakeErrors();
        Assert.All(told, entry => Assert.Contains(FailingDisk.Mark, entry.Message));
        Assert.Equal(told.Count, told.DistinctBy(entry => entry.Message).Count());
        Assert.Contains(told, entry => entry.Message.Contains("level.yaml", StringComparison.Ordinal));
    }

    [Fact]
    public void ACacheThatIsAFileStillLetsTheFetchedCatalogServe()
    {
        File.WriteAllText(Path.Combine(_stage.Runtime.DataFolder, "content"), "");
        Publish(("level.yaml", "use: ./my parts/base.yaml"), ("my parts/base.yaml", "name: One"));

        // The size can be told only from a catalog, and this one could not be stored, so it must
        // be served from memory.
        Assert.Equal(34, DownloadSize());
    }

    [Fact]
    public void ACopyThatIsDamagedOnTheDiskOrOutOfDateIsNotUsed()
    {
        Publish(("level.yaml", "name: One"));
        _stage.Finish(Content.DownloadAsync(Puzzle));
        // As long as "name: One", 9 bytes each, so comparing lengths would not reveal the change.
        File.WriteAllText(Assert.Single(CachedTemplates), "name: Own");
        Assert.True(DownloadSize() > 0);

        Publish(("level.yaml", "name: Two"));
        // Starting on the new catalog is enough to remove the outdated copy, before any download.
        Assert.Empty(CachedTemplates);
        _stage.Finish(Content.DownloadAsync(Puzzle));
        Assert.Equal("Two", _stage.Finish(Content.Load(Puzzle).Loading).Name);
    }

    public static IEnumerable<object[]> NotFiles => NotAFile.In("level", "catalog");

    /// <summary>A pipe would hold the content system for good, a device would be read without end: either is fetched anew.</summary>
    [Theory]
    [MemberData(nameof(NotFiles))]
    public void WhatIsNotAFileInTheCacheIsFetchedAgainWithoutAWait(string kind, string file)
    {
        Publish(("level.yaml", "name: One"));
        _stage.Finish(Content.DownloadAsync(Puzzle));
        // The same steps run for the level's file and for the stored catalog, since either may be
        // read at the start.
        var path = file == "level" ? Assert.Single(CachedTemplates) : Path.Combine(_stage.Runtime.DataFolder, "content", ContentSystem.CatalogName);
        File.Delete(path);
        NotAFile.Make(kind, path);

        using (NotAFile.Watch(path))
        {
            // With the host away, the catalog kept on the device is the one read.
            _stage.Finish(Content.InitializeAsync("}{\0 not a host"));
            // What lies there is not taken for a stored copy, so there is something to fetch.
            Assert.True(DownloadSize() > 0);
            Publish(("level.yaml", "name: One"));
            _stage.Finish(Content.DownloadAsync(Puzzle));
        }

        Assert.Equal("One", _stage.Finish(Content.Load(Puzzle).Loading).Name);
        // Reading to the end works again because an ordinary file with content has taken the path
        // back.
        Assert.True(File.ReadAllBytes(path).Length > 0);
    }

    /// <summary>
    /// Zero means that nothing needs fetching, whether the folder is on the disk or held in memory.
    /// </summary>
    private long DownloadSize() => _stage.Finish(Content.GetDownloadSizeAsync(Puzzle));

    /// <summary>Puts the files and their catalog on the host, and starts the content system on it.</summary>
    private void Publish(params (string Name, string Text)[] files)
    {
        // The host is filled first because the start fetches its catalog. Calling it again
        // publishes a new version to the same running system.
        _server.Publish(Puzzle.Folder, files);
        _stage.Finish(Content.InitializeAsync(_server.Address));
    }
}
