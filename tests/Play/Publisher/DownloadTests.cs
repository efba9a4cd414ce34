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
    private static readonly string[] RemoteLevels =
    [
        .. JArray.Parse(File.ReadAllText($"{ShippedHost}/catalog.json")).Select(entry => Path.GetFileName((string)entry["key"]!)),
    ];

    private readonly FakeWebHost _server = new(ShippedHost);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ThePopupShowsWhileTheHostIsAwayAndTheLevelStaysOnTheDevice()
    {
        _server.GoAway();
        using var game = new GameDriver(Setup());
        game.Expect(Waiting);
        game.Tap("Action");
        game.Wait(2);
        Assert.True(game.Shows(Waiting));

        _server.ComeBack();
        game.WaitForLevel();
        game.WaitUntil(() => game.IsPlayable, "the popup to hide by itself");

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
        _server.Trickles = !_server.IsSilent;
        using var game = new GameDriver(Setup());
        game.WaitUntil(() => game.Shows(Waiting), "the notice that a connection is needed", seconds: 60);

        _server.IsSilent = _server.Trickles = false;
        game.WaitForLevel();
        Assert.Equal(RemoteLevels[0], game.LevelName);
    }

    [Fact]
    public void ALevelThatCameDamagedIsFetchedAgain()
    {
        _server.Tamper = body => [.. Enumerable.Reverse(body)];
        using var game = new GameDriver(Setup());
        game.Wait(5);
        Assert.NotEqual(true, game.Controller?.HasLevelOnScene);
        Assert.Contains(game.TakeErrors(), error => error.Message.Contains("is damaged"));

        _server.Tamper = null;
        game.WaitForLevel();
        game.Solve();
    }

    [Fact]
    public void ALevelThatCannotBeKeptOnTheDeviceIsPlayedAndKeptOnceItCan()
    {
        using var data = new TempFolder();
        var cache = Path.Combine(data.Path, "content");
        File.WriteAllText(cache, "");
        var setup = Setup() with { Options = new LaunchOptions { DataFolder = data.Path, Language = "en" } };

        using var game = GameDriver.Start(setup);
        Assert.Equal(RemoteLevels[0], game.LevelName);
        game.Solve();
        Assert.Single(game.Entries, entry => entry.Message.Contains("cannot be kept on the device"));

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
        game.Service<ContentDownloadingService>().ConnectionStatusChanged += heard.Add;
        _server.GoAway();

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
        Assert.All(_server.Requests, path => Assert.Equal("/catalog.json", path));

        game.Advance(1);
        game.WaitUntil(() => RemoteLevels.All(name => _server.Requests.Contains($"/levels/{name}/level.yaml")), "all downloads");
        game.Wait(1);

        Assert.False(game.Finish(game.Service<ContentDownloadingService>().DownloadIfNeed(Reference(1))));
    }

    [Fact]
    public void TheBuildShipsLocalLevelsAndHostsRemoteOnes()
    {
        using var game = GameDriver.Start(RemoteLevels[0], config: "{}");
        var levels = game.Runtime.Assets.Load<LevelSequence>("config/levels.yaml");

        Assert.Equal(RemoteLevels[0], game.LevelName);
        Assert.All(levels.GeneralSequence, level => Assert.Equal(
            levels.localLevels.Contains(level),
            File.Exists(Path.Combine(SmudgeApp.ShippedAssets, level.ReferenceEntity.AssetGUID))));
    }

    private static ContentReference Reference(int index) => new($"levels/{RemoteLevels[index]}/level.yaml");

    private string Config(string more = "") => $$"""{"cdn_endpoint_url": "{{_server.Address}}/"{{more}}}""";

    private GameSetup Setup() => new() { AtLevel = RemoteLevels[0], Config = Config(), Network = _server };
}
