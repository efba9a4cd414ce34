using Infrastructure;
using Leaderboard;
using Services;
using Smudge.Driver;

namespace Smudge.Tests.Ranking;

public sealed class LeaderboardBotTests
{
    [Fact]
    public void BotsGetAHeadStartAndThenFollowThePlayerFromOneLaunchToTheNext()
    {
        using var game = GameDriver.Start(config: """{"gameplay_leaderboardEnabled": 1, "gameplay_botsPower": 2}""");
        var rows = game.Service<LeaderboardService>().OrderedLeadBoardData;
        Assert.Equal(("Pebble", 2403), (rows[0].NickName, rows[0].Stars));
        Assert.Equal((true, 0), (rows[^1].IsMainPlayer, rows[^1].Stars));

        game.Preferences.SetInt(ProgressService.LevelShowNumKey, 9);
        game.Service<LeaderboardService>().BonusPlayerStars = 7;
        Assert.Equal([4, 5, 6], GainsOverRelaunch(game));
        Assert.Equal(31, game.Service<LeaderboardService>().GetPlayerData().Stars);

        game.Preferences.SetInt(ProgressService.LevelShowNumKey, 1);
        Assert.Equal([0], GainsOverRelaunch(game));
        Assert.Equal(11, game.Preferences.GetInt(LeaderboardBotBehaviour.LastLevelKey));
    }

    [Fact]
    public void EveryNewBotTakesItsOwnDrawOfTheHeadStartTheLeaderToo()
    {
        using var game = GameDriver.Start(config: LeaderboardTests.BoardOn);
        var config = game.Runtime.Assets.Load<LeaderboardConfig>("config/leaderboard.yaml");
        foreach (var i in Enumerable.Range(0, config.botNicknames.Length))
            game.Preferences.Delete(LeaderboardBotBehaviour.BotProgressKey + i);

        var bots = new LeaderboardBotBehaviour(
            config, game.Service<RemoteConfigsService>(), game.Preferences, game.Runtime.Time, new Random(5));
        var draws = new Random(5);
        int[] expected = [.. config.botNicknames.Select((_, i) => (Draw: draws.Next(1, 800), Index: i))
            .Select(bot => bot.Index == 0 ? 801 : bot.Draw)];

        var rows = bots.RecalculateBotsProgress(game.LevelNumber);
        Assert.Equal(expected, rows.Select(row => row.Stars / 3));
    }

    [Fact]
    public void SomeBotsGainALevelAnHourWhateverBecameOfTheClockOrTheStoredTime()
    {
        using var game = GameDriver.Start(config: LeaderboardTests.BoardOn);
        (Action Happening, int[] Gains)[] cases =
        [
            (() => game.Skip(TimeSpan.FromHours(4.7)), [0, 5]),
            (() => game.Skip(TimeSpan.FromDays(-3)), [0]),
            (() => game.Preferences.SetString(LeaderboardBotBehaviour.LastTimeKey, "teatime"), [0, 1]),
            (() => game.Preferences.Delete(LeaderboardBotBehaviour.LastTimeKey), [0, 1]),
        ];

        foreach (var (happening, gains) in cases)
        {
            happening();
            Assert.Equal(gains, GainsOverRelaunch(game));
        }
    }

    [Fact]
    public void ABotStopsAtItsBoundHoweverStrongTheRemotePowerAndLongTheAbsence()
    {
        using var game = GameDriver.Start(config: """{"gameplay_leaderboardEnabled": 1, "gameplay_botsPower": 1e30}""");
        var bots = game.Runtime.Assets.Load<LeaderboardConfig>("config/leaderboard.yaml").botNicknames.Length;
        foreach (var i in Enumerable.Range(0, bots))
            game.Preferences.SetInt(LeaderboardBotBehaviour.BotProgressKey + i, PreferenceCounts.MostBotLevels - i);
        game.Preferences.SetInt(ProgressService.LevelShowNumKey, 5000);
        game.Skip(TimeSpan.FromDays(3650));

        game.Relaunch();

        Assert.All(Enumerable.Range(0, bots), i => Assert.InRange(
            game.Preferences.GetInt(LeaderboardBotBehaviour.BotProgressKey + i), PreferenceCounts.MostBotLevels - i, PreferenceCounts.MostBotLevels));
        Assert.Equal(3 * PreferenceCounts.MostBotLevels, game.Service<LeaderboardService>().OrderedLeadBoardData[0].Stars);
    }

    /// <summary>The different numbers of levels that the bots gained.</summary>
    private static int[] GainsOverRelaunch(GameDriver game)
    {
        var before = BotStars(game);
        game.Relaunch();
        return [.. BotStars(game).Select(bot => (bot.Value - before[bot.Key]) / 3).Distinct().Order()];
    }

    private static Dictionary<string, int> BotStars(GameDriver game) => game.Service<LeaderboardService>().OrderedLeadBoardData
        .Where(row => !row.IsMainPlayer)
        .ToDictionary(row => row.NickName, row => row.Stars);
}
