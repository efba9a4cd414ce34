/*
 * Follows the player from level to level: a win, the events around it, hints bought with an ad,
 * restarts, relaunches and changes of game mode. GameDriver plays through the screen, while the
 * tests call LevelService, HintService and ErasingGameModeService directly where they need an
 * order or a failure that play alone would not bring about.
 */
using Infrastructure;
using Services;
using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests.Flow;

public sealed class LevelFlowTests
{
    [Fact]
    public void OnlyAFullStrokeWinsAndARelaunchResumesAtTheNextLevel()
    {
        using var game = GameDriver.Start(config: "{}");
        game.Expect("Level 1");
        game.Expect("Cheer up the cat");

        // Half of the solving stroke must leave the level unwon, so the win that follows is owed
        // to the full stroke.
        game.Drag(game.Solution.FirstHalf());
        Assert.False(game.IsWon);

        game.Solve();
        game.Expect("Next");
        game.Relaunch();
        game.Expect("Level 2");
        Assert.NotEqual("rain-cloud", game.LevelName);
    }

    [Fact]
    public void TheWinIsAnnouncedBeforeTheProgressAdvancesEvenIfAListenerFails()
    {
        using var game = GameDriver.Start(config: "{}");
        var levels = game.Service<LevelService>();
        List<string> heard = [];
        // The failing listener sits on the first event, so the later entries in the list show that
        // its exception stopped neither the other events nor the progress.
        levels.OnPreLevelWon += () => throw new InvalidOperationException("broken feature");
        levels.OnLevelWon += () => heard.Add($"won {game.LevelNumber}");
        levels.OnPostLevelWon += () => heard.Add($"after {game.LevelNumber}");
        levels.OnResetDataBetweenLevels += () => heard.Add("reset");
        levels.OnLevelStarted += () => heard.Add($"started {game.LevelNumber}");

        game.Advance(1);

        // The number is still 1 in both win events and 2 at the start, so listeners to a win see
        // the level that was won.
        Assert.Equal(["won 1", "after 1", "reset", "started 2"], heard);
        Assert.Equal("broken feature", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void FromTheThirdLevelAnAdBuysAHintThatLastsForThatLevel()
    {
        using var game = GameDriver.Start(config: "{}");
        var hints = game.Service<HintService>();
        game.Advance(1);
        game.Wait(1);
        // The game is at level 2 here, one short of the level from which hints are sold.
        Assert.False(game.CanTap("HintButton"));

        game.Advance(1);
        game.TakeHint();
        // The button is closed while the hint it sold is still active.
        Assert.False(game.CanTap("HintButton"));
        var target = game.Level.Entity.FindInChildren<LevelLogic.DefaultErasablePuzzle>()!.Entity.Get<SpriteRenderer>();
        // The hint makes the target's sprite blink, so its alpha has to fall below 0.2 at some
        // moment; a single look could miss it.
        game.WaitUntil(() => target.Alpha < 0.2f, "the target to blink");

        game.Advance(1);
        Assert.Equal((4, false), (game.LevelNumber, hints.IsHintActive));
    }

    [Fact]
    public void AWatchedAdGivesTheHintEvenIfTheCallerFails()
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Config = "{}",
            Saved = new Dictionary<string, object> { [ProgressService.LevelShowNumKey] = 3 },
        });
        var hints = game.Service<HintService>();

        // The callback throws when it is called. The ad was watched, so the hint must become
        // active all the same and the exception must end up among the logged errors.
        hints.RequestHint(null, _ => throw new InvalidOperationException("broken button"));
        game.WatchAd();
        game.WaitUntil(() => hints.IsHintActive && game.IsPlayable, "the hint");

        Assert.Equal("broken button", Assert.Single(game.TakeErrors()).Message);
    }

    /// <summary>
    /// The restart comes after the win but before the next level, and must lead back to level 1
    /// rather than on to level 2.
    /// </summary>
    [Fact]
    public void ARestartAfterAWinPutsTheProgressBack()
    {
        using var game = GameDriver.Start(config: "{}");
        game.Solve();

        game.Service<LevelService>().RestartCalled(callInterstitial: false);
        game.ReachLevel();

        Assert.Equal((1, "rain-cloud"), (game.LevelNumber, game.LevelName));
    }

    [Fact]
    public void ALevelStartThatIsSupersededWhileItLoadsPlacesNothing()
    {
        using var game = GameDriver.Start(config: "{}");
        var modes = game.Service<ErasingGameModeService>();

        modes.ChangeGameMode(ErasingGameMode.classic);
        // The second change comes with no wait between, while the first is still loading. Without
        // a check for this, both loads would place a level.
        modes.ChangeGameMode(ErasingGameMode.classic);
        game.Wait(1);

        // Inactive entities are included, so a level left behind hidden would be found too.
        Assert.Single(game.Runtime.Scenes.FindAll<LevelData>(includeInactive: true));
        game.Solve();
    }

    /// <summary>
    /// The saved number 3 is the first at which hints are sold. The hint bought in the calendar
    /// must be gone in classic mode, where a second one is bought under another placement.
    /// </summary>
    [Fact]
    public void ACalendarLevelSellsItsHintUnderItsOwnPlacementAndAModeChangeEndsTheHint()
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Config = "{}",
            Saved = new Dictionary<string, object> { [ProgressService.LevelShowNumKey] = 3 },
        });
        List<string> placements = [];
        // Keeps the placement of each ad in the order shown, so the last check covers both the
        // names and the order.
        Smudge.Publisher.Pelmora.config.adDisplayed += (place, _) => placements.Add(place);
        var (modes, hints) = (game.Service<ErasingGameModeService>(), game.Service<HintService>());

        modes.ChangeGameMode(ErasingGameMode.inCalendar);
        game.ReachLevel();
        game.TakeHint();
        modes.ChangeGameMode(ErasingGameMode.classic);
        game.ReachLevel();
        Assert.False(hints.IsHintActive);

        game.TakeHint();
        Assert.Equal(["ad_rewarded_calendarHint", "ad_rewarded_hint"], placements);
    }
}
