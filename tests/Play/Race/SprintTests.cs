using Events;
using Infrastructure;
using Newtonsoft.Json;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using UI_Vrelix;
using static Smudge.Tests.Race.RaceSetup;

namespace Smudge.Tests.Race;

public sealed class SprintTests
{
    [Fact]
    public void TheFirstRaceStartsByItselfAtItsLevelAndGoesOnAfterARelaunch()
    {
        using var game = Start(level: 8);
        game.Advance(1);
        Assert.False(game.CanTap("RaceEventButton") || game.CanTap("UIBattlePassButton"));

        game.Solve();
        game.Service<LevelService>().NextLevelCalled(callInterstitial: false);
        game.Expect("Win 5 levels");
        game.Tap("Continue");
        game.Expect("0/5");
        game.Advance(1);

        game.Relaunch(whileClosed: () => game.Skip(TimeSpan.FromMinutes(1)));
        game.Tap("RaceEventButton");
        game.Expect("1/5");
        game.Expect("28:");
        Assert.True(game.Sprint().DataHandler.IsRaceShownOnce);
    }

    [Theory]
    [InlineData(new[] { 2, 0, 0, 0, 0 }, 0, 3)]
    [InlineData(new[] { 2, 2, 2, 2, 2 }, 2, 3)] // Everyone finishes together.
    [InlineData(new[] { 2, 3, 3, 2, 0 }, 2, 1)]
    [InlineData(new[] { 0, 3, 3, 2, 0 }, 2, 0)] // The third bot finishes.
    public void AWinThatFillsAPrizePlaceEndsTheRaceAndItsCupsFlyOnce(int[] levels, float botPower, int cups)
    {
        using var game = Start(Running(levels, botPower));
        var arrived = 0;
        game.Sprint().OnCupFlightCompleted += () => arrived++;

        game.Solve();
        game.Expect(cups > 0 ? $"+{cups}" : "OK");
        Assert.Equal(cups, game.Cups());

        game.Tap("Claim");
        game.Wait(0.4f);
        Assert.True(game.CanTap("UIBattlePassButton"), "The flight blocks input.");
        game.Sprint().StartWinAnimation();
        game.Wait(3);
        Assert.Equal((cups, cups), (arrived, game.Cups()));
    }

    [Fact]
    public void ALevelNumberCountsOnlyOnce()
    {
        using var game = Start(Running([0, 0, 0, 0, 0]));
        game.Solve();
        game.Service<LevelService>().RestartCalled(callInterstitial: false);

        game.Advance(1);

        Assert.Equal(1, game.Sprint().CurrentData!.userRaceDatas[0].passedLevels);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 1, 0, 0 }, false, 2, true)]
    [InlineData(new[] { 1, 2, 1, 0, 0 }, true, 2, true)]
    [InlineData(new[] { 0, 1, 1, 1, 1 }, false, 0, true)]
    [InlineData(new[] { 0, 1, 1, 1, 1 }, true, 0, false)]
    public void WhenTheTimeRunsOutThePlaceIsPaidOnce(int[] levels, bool whileClosed, int cups, bool isAnnounced)
    {
        using var game = Start(Running(levels));
        if (whileClosed)
            game.Relaunch(() => game.Skip(TimeSpan.FromMinutes(21)));
        else
            game.Skip(TimeSpan.FromMinutes(21));

        game.Wait(1);
        Assert.Equal((cups, isAnnounced), (game.Cups(), game.Shows("Race over")));

        // Back to a time at which the race was still on.
        game.Relaunch(() => game.Skip(TimeSpan.FromMinutes(-15)));
        game.Wait(1);
        Assert.Equal((cups, false, false), (game.Cups(), game.Shows("Race over"), game.Sprint().IsRunning));
    }

    [Fact]
    public void BotsCatchUpOnMissedMinutesButNeitherFinishNorShowMoreThanTheGoal()
    {
        using var game = Start(Running([0, 2, 2, 2, 2], passiveMinutes: 1));

        game.Relaunch(() => game.Skip(TimeSpan.FromMinutes(18)));
        game.Tap("RaceEventButton");

        game.Expect("3/3");
        var bots = game.Sprint().CurrentData!.userRaceDatas[1..];
        Assert.All(bots, bot => Assert.True(bot is { passedLevels: > Goal, HasFinished: false }));
        Assert.Equal(4, game.VisibleTexts().Count(text => text == "3/3"));
    }

    [Fact]
    public void AnAdSkipsTheCooldownAndTheRaceThatFollowsEndsWithItsResult()
    {
        using var game = Start(Running([0, 1, 1, 1, 1]));
        game.Skip(TimeSpan.FromMinutes(21));
        game.Tap("Claim");
        game.Tap("RaceEventButton");
        game.Expect("A new race starts soon");

        game.Tap("StartNow");
        game.Tap("CloseAd");
        game.Wait(1);
        Assert.False(game.Sprint().IsRunning);

        game.Tap("StartNow");
        game.WatchAd();
        game.Expect("0/4"); // The kinder race that follows a defeat.
        game.Wait(1);
        var cooldownsEnded = 0;
        game.Sprint().OnCoolDownLoopEnded += () => cooldownsEnded++;
        game.Wait(1);
        Assert.Equal(0, cooldownsEnded);

        game.Skip(TimeSpan.FromMinutes(31));
        game.Expect("Race over");
    }

    [Fact]
    public void AfterALaunchARaceWaitsForATapAndLaterOnesStartWhenTheCooldownEnds()
    {
        using var game = StartTheCooldownAfterARace();

        game.Skip(TimeSpan.FromMinutes(46));
        game.Tap("Continue");

        game.Wait(1);
        Assert.True(game.IsPlayable && game.Sprint().IsRunning);
    }

    [Fact]
    public void ACooldownThatEndsAsItsSceneGoesStartsNoRace()
    {
        using var game = StartTheCooldownAfterARace();
        var started = 0;
        game.Sprint().OnEventStarted += () => started++;
        game.Sprint().OnCoolDownLoopEnded += game.LeaveTheScene;

        game.Skip(TimeSpan.FromMinutes(46));
        game.Wait(2);

        Assert.Equal(0, started);
    }

    [Fact]
    public void AClockSetFarBackNeitherStopsTheRaceNorOvertakesAFinishedBot()
    {
        using var game = Start(Running([2, 3, 0, 0, 0], passiveMinutes: 1));
        game.Skip(TimeSpan.FromDays(-400));

        game.Solve();

        game.Expect("Race over");
        Assert.Equal(2, game.Cups());
    }

    public static TheoryData<string> DamagedRaces() =>
    [
        "{not json",
        "null",
        Running([0, 0, 0]),
        Running([0, 0, 0, 0, 0]).Replace("\"month\":3", "\"month\":13", StringComparison.Ordinal),
        Running([0, 0, 0, 0]).Replace("}]", "},null]", StringComparison.Ordinal),
        Running([]).Replace("[]", "null", StringComparison.Ordinal),
        JsonConvert.SerializeObject(new RaceEventData()), // It reads, but holds no racers and not the cycle of a first race.
    ];

    [Theory]
    [MemberData(nameof(DamagedRaces))]
    public void ADamagedRaceIsLoggedAndForgotten(string saved)
    {
        using var game = Start(saved);

        game.Tap("RaceEventButton");

        game.Expect("Win 5 levels");
        Assert.Contains(game.Entries, entry => entry.Message.Contains("stored race", StringComparison.Ordinal));
    }

    [Fact]
    public void SwitchedOffTheRaceHasNoButtonAndCannotBeForced()
    {
        using var game = Start(config: "{}");

        game.Sprint().ForceStart();
        game.Wait(1);

        Assert.False(game.CanTap("RaceEventButton") || game.Sprint().IsRunning);
    }

    [Fact]
    public void TheStarCloudCountsDownWhileItsStarsFly()
    {
        using var game = Start(config: "{}");
        var template = game.Runtime.Assets.Load<Entity>("ui/race/star-cloud.yaml");
        var cloud = template.Instantiate(game.Find<WinRaceScreen>().Entity.Parent).Get<RaceEventWinCloud>();
        var arrived = 0;
        game.Service<WinScreenUIMediator>().OnStarFlightCompleted += () => arrived++;

        cloud.SetPrizeCount(77);
        cloud.PlayEffect().Forget();
        game.Expect("77");
        game.Wait(3);

        Assert.Equal((3, "0"), (arrived, cloud.Entity.FindInChildren<Text>()!.Content));
        Assert.Equal("leaving", cloud.Entity.FindInChildren<Animator>()!.CurrentState);
    }

    // The first race starts at a tap and is left to run out; its prize is claimed and the cooldown begins.
    private static GameDriver StartTheCooldownAfterARace()
    {
        var game = Start();
        game.Expect("Go!");
        game.Tap("RaceEventButton");
        game.Tap("Continue");
        game.Skip(TimeSpan.FromMinutes(31));
        game.Tap("Claim");
        return game;
    }
}
