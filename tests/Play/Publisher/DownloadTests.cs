/*
 * Runs the game against a FakeWebHost serving the shipped host folder, and checks how remote
 * levels are fetched, kept on the device and retried when the host is away, slow or wrong. Setup
 * points the game's config and network at that host and starts it on the first remote level. Tests
 * then switch faults on and off on _server while the game runs, and judge by its request list, the
 * game's log entries and the level on screen. Relaunches, or a shared data folder, show what
 * outlives a session.
 */
using Assets;
using Newtonsoft.Json.Linq;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Integration;
using Smudge.Support;

namespace Smudge.Tests;

public sealed class DownloadTests : IDisposable
{
    private const string Waiting = "New levels need a connection";

    private static readonly string ShippedHost = Path.Combine(AppContext.BaseDirectory, "host");
    /// <summary>
    /// Level names in catalog order, taken from the last path segment of each key. The tests rely
    /// on index 0 being the first remote level played and index 1 the one after it.
    /// </summary>
    private static readonly string[] RemoteLevels =
    [
        .. JArray.Parse(File.ReadAllText($"{ShippedHost}/catalog.json")).Select(entry => Path.GetFileName((string)entry["key"]!)),
    ];

    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, so this body is a single byte too long.
    /// </summary>
    private static readonly byte[] OverTheCap = new byte[(32 << 20) + 1];

    private readonly FakeWebHost _server = new(ShippedHost);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ThePopupShowsWhileTheHostIsAwayAndTheLevelStaysOnTheDevice()
    {
        _server.GoAway();
        using var game = new GameDriver(Setup());
        game.Expect(Waiting);
        // Tapping the button while the host is still away must leave the notice up.
        game.Tap("Action");
        game.Wait(2);
        Assert.True(game.Shows(Waiting));

        _server.ComeBack();
        game.WaitForLevel();
        game.WaitUntil(() => game.IsPlayable, "the popup to hide by itself");

        // With the host away again, the level can only come from the copy kept on the device.
        game.Relaunch(_server.GoAway);
        Assert.Equal(RemoteLevels[0], game.LevelName);
        Assert.True(game.IsPlayable);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("a byte a second")]
    public void AHostThatHardlyAnswersEndsInTheNoticeAndTheLevelComesWhenItDoes(string host)
    {
        _server.IsSilent = host == "silent";
        // Exactly one of the two faults is on in each case: the host says nothing, or sends its
        // answer a byte at a time.
        _server.Trickles = !_server.IsSilent;
        using var game = new GameDriver(Setup());
        game.WaitUntil(() => game.Shows(Waiting), "the notice that a connection is needed", seconds: 60);

        _server.IsSilent = _server.Trickles = false;
        game.WaitForLevel();
        Assert.Equal(RemoteLevels[0], game.LevelName);
    }

    /// <summary>
    /// A host that answers wrongly is asked again later and later, up to half a minute between tries, and each kind of its
    /// faults is one warning without a trace, where asking without a pause fetched a catalog over the cap 80 times a minute.
    /// </summary>
    [Theory]
    [InlineData("a catalog over the cap", "/catalog.json", "maximum buffer size")]
    [InlineData("a redirect loop on the catalog", "/catalog.json", "more than 10 redirects")]
    [InlineData("wrong hashes", "/levels/", "is damaged")]
    public void AHostThatAnswersWronglyIsAskedLessAndLessOftenAndToldOfOnce(string fault, string asked, string told)
    {
        switch (fault)
        {
            // A null from Body or Redirect leaves that path alone, so only the catalog is spoilt.
            // Redirecting it to itself makes the endless loop.
            case "a catalog over the cap": _server.Body = path => path == "/catalog.json" ? OverTheCap : null; break;
            case "a redirect loop on the catalog": _server.Redirect = path => path == "/catalog.json" ? path : null; break;
            // Reversing a body keeps its length but changes its content, so the hash no longer
            // matches.
            default: _server.Tamper = body => [.. Enumerable.Reverse(body)]; break;
        }

        using var game = new GameDriver(Setup());
        List<double> tries = [];
        var (seen, time) = (0, game.Runtime.Time);
        // Turns the host's growing request list into the times of separate tries. A redirect loop
        // may add some eleven requests at once, but those within a second of the last recorded try
        // are not counted again.
        game.AfterFrame = () =>
        {
            var count = _server.Requests.Count(path => path.StartsWith(asked, StringComparison.Ordinal));
            // The requests of one try, such as the hops of a redirect loop, come within a second.
            if (count > seen && (tries.Count == 0 || time.Now - tries[^1] > 1))
                tries.Add(time.Now);
            seen = count;
        };
        game.Wait(150);

        // Pauses are rounded to whole seconds so that frame timing does not disturb the
        // comparison. They may repeat but never shrink, and the last two must have reached the
        // limit of 30.
        var pauses = tries.Zip(tries.Skip(1), (before, after) => Math.Round(after - before)).ToList();
        Assert.InRange(tries.Count, 5, 12);
        Assert.Equal(pauses.Order(), pauses);
        Assert.Equal([30, 30], pauses[^2..]);
        Assert.Single(game.Entries, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(told));
        Assert.All(game.Entries, entry => Assert.Null(entry.Exception));
        // A null also fails this assertion, so the controller must exist and have no level.
        Assert.False(game.Controller?.HasLevelOnScene);

        (_server.Body, _server.Redirect, _server.Tamper) = (null, null, null);
        // The next try may be a full 30 seconds away, so the wait allows a little more than that.
        game.WaitUntil(() => game.Controller is { HasLevelOnScene: true }, "the level once the host is mended", seconds: 35);
        game.Solve();
    }

    [Fact]
    public void ALevelThatComesDamagedAfterTheWinBeforeItIsToldOfOnceThoughItWasPreloaded()
    {
        using var game = GameDriver.Start(Setup() with { AtLevel = "rocket-ropes" });
        // The fault begins only after the game has started, so it hits the level fetched ahead for
        // after the win.
        _server.Tamper = body => [.. Enumerable.Reverse(body)];
        game.Solve();
        game.Tap("Next");
        // An ad may or may not come between the levels; if one does, it has to be closed for the
        // game to go on.
        if (game.TryWaitUntil(() => game.CanTap("CloseAd"), seconds: 3))
            game.Tap("CloseAd");
        // A minute leaves room for repeated tries, which together may log the damage only once.
        game.Wait(60);
        Assert.Single(game.Entries, entry => entry.Message.Contains("is damaged"));

        _server.Tamper = null;
        game.ReachLevel();
        Assert.Equal(RemoteLevels[0], game.LevelName);
    }

    [Fact]
    public void ACatalogThatStallsWhileTheFilesComeIsLeftForTheLastKnownOne()
    {
        using var data = new TempFolder();
        var setup = Setup() with { Options = new LaunchOptions { DataFolder = data.Path, Language = "en" } };
        // The first session leaves a catalog in the shared data folder but fetches no level files.
        // The second therefore has to download the level while the catalog request stalls. The
        // first game is disposed before the second opens the same folder.
        using (GameDriver.Start(setup with { AtLevel = "rocket-ropes" }))
            Assert.DoesNotContain(_server.Requests, path => path.StartsWith("/levels/", StringComparison.Ordinal));

        _server.Stalls = path => path == "/catalog.json";
        using var game = GameDriver.Start(setup);

        Assert.Equal(RemoteLevels[0], game.LevelName);
        game.Expect("Level 26");
        Assert.Single(game.Entries, entry => entry.Message.Contains("last known"));
    }

    [Fact]
    public void ALevelThatCannotBeKeptOnTheDeviceIsPlayedAndKeptOnceItCan()
    {
        using var data = new TempFolder();
        var cache = Path.Combine(data.Path, "content");
        // A plain file where the cache folder belongs makes every attempt to keep content there
        // fail.
        File.WriteAllText(cache, "");
        var setup = Setup() with { Options = new LaunchOptions { DataFolder = data.Path, Language = "en" } };

        using var game = GameDriver.Start(setup);
        Assert.Equal(RemoteLevels[0], game.LevelName);
        game.Solve();
        Assert.Single(game.Entries, entry => entry.Message.Contains("cannot be kept on the device"));

        // With the obstacle gone, the second level, reached by the win, can be stored. The
        // relaunch after it, with the host away, proves that it was.
        game.Relaunch(() => File.Delete(cache));
        Assert.Equal(RemoteLevels[1], game.LevelName);
        game.Relaunch(_server.GoAway);
        Assert.Equal(RemoteLevels[1], game.LevelName);
    }

    [Fact]
    public void LoadsThatWaitTogetherAnnounceTheOutageOnce()
    {
        using var game = GameDriver.Start(new GameSetup { Config = Config(), Network = _server });
        List<ConnectionStatus> heard = [];
        // Listening starts before the host goes away, so the first change of status is not missed.
        game.Service<ContentDownloadingService>().ConnectionStatusChanged += heard.Add;
        _server.GoAway();

        // Two loads ask for the same level and one for another, so both shared and separate
        // downloads wait through the one outage.
        var loads = Task.WhenAll(new[] { 0, 0, 1 }.Select(i => game.Service<AssetProvider>().Load<Entity>(Reference(i))));
        game.Wait(1);
        _server.ComeBack();

        Assert.All(game.Finish(loads), Assert.NotNull);
        Assert.Equal([ConnectionStatus.OnNoConnection, ConnectionStatus.OnConnectionEstablished], heard);
    }

    [Fact]
    public void FromTheConfiguredLevelOnEveryRemoteLevelIsDownloaded()
    {
        using var game = GameDriver.Start(new GameSetup { Config = Config(""", "gameplay_contentLoadingLevel": 2"""), Network = _server });
        game.Wait(1);
        // Below the configured level 2 the game may ask for the catalog but for no level files.
        Assert.All(_server.Requests, path => Assert.Equal("/catalog.json", path));

        game.Advance(1);
        game.WaitUntil(() => RemoteLevels.All(name => _server.Requests.Contains($"/levels/{name}/level.yaml")), "all downloads");
        game.Wait(1);

        // False means there was nothing left to download, as the level is already on the device.
        Assert.False(game.Finish(game.Service<ContentDownloadingService>().DownloadIfNeed(Reference(1))));
    }

    [Fact]
    public void TheBuildShipsLocalLevelsAndHostsRemoteOnes()
    {
        using var game = GameDriver.Start(RemoteLevels[0], config: "{}");
        var levels = game.Runtime.Assets.Load<LevelSequence>("config/levels.yaml");

        Assert.Equal(RemoteLevels[0], game.LevelName);
        // This checks both directions: a level listed as local must be among the shipped assets,
        // and one that is not listed must be absent from them. The asset GUID serves as the path
        // below that folder.
        Assert.All(levels.GeneralSequence, level => Assert.Equal(
            levels.localLevels.Contains(level),
            File.Exists(Path.Combine(SmudgeApp.ShippedAssets, level.ReferenceEntity.AssetGUID))));
    }

    private static ContentReference Reference(int index) => new($"levels/{RemoteLevels[index]}/level.yaml");

    /// <summary>
    /// Extra settings go in just before the closing brace, so they must begin with a comma. Passing
    /// the level setting used above gives a second property after the endpoint, and passing nothing
    /// leaves the endpoint alone.
    /// </summary>
    private string Config(string more = "") => $$"""{"cdn_endpoint_url": "{{_server.Address}}/"{{more}}}""";

    /// <summary>
    /// Gives a new setup on each call, which tests adapt using with expressions; the fake host is
    /// both the address in the config and the network itself.
    /// </summary>
    private GameSetup Setup() => new() { AtLevel = RemoteLevels[0], Config = Config(), Network = _server };
}
