using Infrastructure;
using Orvane.LiveOps;
using Orvane.LiveOps.Context;
using Orvane.LiveOps.Events;
using Orvane.LiveOps.Events.Race;
using Orvane.LiveOps.Events.Race.Layouts;
using Orvane.LiveOps.UI;
using Smudge.Driver;
using Smudge.Publisher;
using Smudge.Engine;
using Smudge.Engine.Ui;
using LiveOpsHost = LiveOps.LiveOpsApplication;

namespace Smudge.Tests;

/// <summary>
/// The shipped race, which opens at level 18 with a goal of ten levels, as the player reads it: every figure on its screens
/// is a level number as the HUD shows it, and the wins it says are left are the wins the race takes.
/// </summary>
public sealed class LiveRaceFiguresTests : IDisposable
{
    private GameDriver _game = null!;

    private IImmutableRaceEvent Race =>
        (IImmutableRaceEvent)_game.Service<LiveOpsHost>().GetModules().Single().GetRequiredService<IEventController>().GetEvent("moon");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(26, 0, "en")] // The race began with the win of level 18, in this run.
    [InlineData(20, 20, "en")] // A launch in the middle of the race.
    [InlineData(17, 17, "en")] // The race begins at a launch on level 18, where the next win counts nothing.
    [InlineData(17, 17, "ru")]
    [InlineData(26, 0, "ja")]
    public void EveryFigureIsALevelOfTheHudAndTheWinsLeftWinTheRace(int wins, int relaunchAfter, string language)
    {
        _game = GameDriver.Start(new GameSetup { Options = new() { Language = language }, Seed = 41 });
        _game.Advance(relaunchAfter);
        if (relaunchAfter > 0)
            _game.Relaunch();

        _game.Advance(wins - relaunchAfter);
        var level = _game.LevelNumber;
        Assert.Equal(wins + 1, level);
        Assert.Equal(EventStatus.InProgress, Race.CurrentStatus);

        // The goal is the level that the last win needed leads to, whenever the race began.
        const int goal = 29;
        var toGo = goal - level;
        Assert.Equal(toGo, Race.GetStepsLeft(_game.Service<LiveOpsHost>()));
        _game.Find<RaceEventProgressHint>().Show(Race);
        _game.Expect(Localized("RaceEvent.Hint.Motivation", toGo));

        // The bubble lies over the rocket, and a tap on it closes it.
        _game.Tap(Screen.Flip(_game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().Last().Entity.Rect.OnScreen.Center));
        _game.WaitUntil(() => _game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().Count == 0, "the bubble to close");
        _game.Tap("LiveRaceButton");
        var screen = Shown<RaceEventScreenInProgressState>();
        Assert.Equal(Localized("RaceEvent.Level", level), screen.FindAllInChildren<Button>().Single(button => button.Entity.Name == "Play")
            .Entity.FindInChildren<Text>()!.PlainText);
        Assert.Contains($"{goal}", Plain(Localized("RaceEvent.Description", goal)));
        _game.Expect(Plain(Localized("RaceEvent.Description", goal)));
        Assert.Equal((level, goal), (PlayersRocket(screen), GoalOf(screen)));
        _game.Tap("Close");

        for (var left = toGo; left > 0; left--)
        {
            Assert.Equal(EventStatus.InProgress, Race.CurrentStatus);
            _game.Advance(0);
            _game.Solve();
        }

        Assert.Equal(EventStatus.Completed, Race.CurrentStatus);
        Assert.Equal(goal, _game.LevelNumber);
    }

    [Fact]
    public void ADailyPuzzleWinCountsAsTheLevelItMovesTheHudOn()
    {
        _game = GameDriver.Start(new GameSetup { Options = new() { Language = "fr" }, Seed = 41 });
        _game.Advance(26);
        CloseBubbles();
        _game.Tap("Calendar");
        _game.Tap("Play");
        _game.Solve();

        // The daily puzzle was level 27 of the order; its win brings the bubble, which counts from level 28.
        var bubble = Bubble();
        Assert.Equal(Localized("RaceEvent.Hint.Motivation", 1), bubble.Entity.FindInChildren<Text>()!.PlainText);
        CloseBubbles();
        _game.Tap("LiveRaceButton");
        var screen = Shown<RaceEventScreenInProgressState>();
        Assert.Equal((28, 29), (PlayersRocket(screen), GoalOf(screen)));
        _game.Tap("Close");

        _game.Tap("FinishCalendarLevelButton");
        _game.Advance(0);
        _game.Expect("Niveau 28");
        Assert.Equal(EventStatus.InProgress, Race.CurrentStatus);
        _game.Solve();
        Assert.Equal(EventStatus.Completed, Race.CurrentStatus);
    }

    [Fact]
    public void ABonusLevelWinIsNoStepOfTheRace()
    {
        _game = GameDriver.Start(new GameSetup { Seed = 41 });
        _game.Advance(19);
        _game.Solve();
        _game.ReachLevel();
        Assert.Equal(ErasingGameMode.ticket, _game.Service<ErasingGameModeService>().CurrentGameMode);
        Assert.Equal("Level_2", Milestones().Last());

        // Level 21 is still to be won, and the race says so before the bonus level, after it and once it is won.
        _game.Solve();
        Assert.Equal((2, 8), (Race.State!.CurrentProgress, Race.GetStepsLeft(_game.Service<LiveOpsHost>())));
        Assert.Equal("Level_2", Milestones().Last());
        _game.Advance(0);
        Assert.Equal(21, _game.LevelNumber);
        _game.Solve();
        Assert.Equal((3, 7), (Race.State!.CurrentProgress, Race.GetStepsLeft(_game.Service<LiveOpsHost>())));
        Assert.Equal(["Level_2", "Level_3"], Milestones().TakeLast(2));
    }

    [Fact]
    public void TheProgressCardAndTheEndShowTheSameKindOfFigures()
    {
        _game = GameDriver.Start(new GameSetup { Seed = 41 });
        _game.Advance(25);
        _game.Advance(0);
        _game.Solve();
        var card = Shown<RaceEventCardInProgressState>();
        _game.Wait(1.5f);
        Assert.Equal((27, 29), (PlayersRocket(card), GoalOf(card)));

        _game.Advance(0);
        _game.Solve();
        _game.Advance(0);
        _game.Solve();
        Assert.Equal(EventStatus.Completed, Race.CurrentStatus);
        _game.Expect("Race over");

        _ = Race.OpenEventScreenAsync(default);
        // The player's own column holds the prize to claim instead of a rocket.
        Assert.Equal(29, GoalOf(Shown<RaceEventScreenCompleteState>()));
    }

    private RaceEventProgressHintWindow Bubble()
    {
        _game.WaitUntil(() => _game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().Count == 1, "the bubble");
        return _game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().Single();
    }

    private void CloseBubbles()
    {
        while (_game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().LastOrDefault() is { } bubble)
        {
            _game.Tap(Screen.Flip(bubble.Entity.Rect.OnScreen.Center));
            _game.WaitUntil(() => !bubble.Entity.IsAlive(), "the bubble to close");
        }
    }

    private Entity Shown<T>() where T : Component
    {
        _game.WaitUntil(() => _game.Runtime.Scenes.FindAll<T>().Count > 0, typeof(T).Name);
        return _game.Runtime.Scenes.FindAll<T>().Single().Entity;
    }

    private static int PlayersRocket(Entity panel) =>
        Number(panel.FindAllInChildren<RaceEventTrackUnit>().First(unit => unit.Competitor!.IsPlayer).Entity);

    private static int GoalOf(Entity panel) => int.Parse(panel.FindAllInChildren<Text>().First(text => text.Entity.Name == "Goal").PlainText);

    private static int Number(Entity unit) =>
        unit.FindAllInChildren<Text>().Select(text => int.TryParse(text.PlainText, out var number) ? number : 0).Single(number => number > 0);

    private static string Localized(string key, object value) => string.Format(Pelmora.getLocalizedString(key), value);

    private List<string> Milestones() =>
    [
        .. File.ReadLines(Path.Combine(_game.DataFolder, "analytics.jsonl"))
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"milestone_name\W+(\w+)"))
            .Where(match => match.Success).Select(match => match.Groups[1].Value),
    ];

    private static string Plain(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");
}
