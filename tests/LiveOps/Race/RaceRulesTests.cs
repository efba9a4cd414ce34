using Orvane.LiveOps.Events.Race;
using static Smudge.Tests.RaceRig;

namespace Smudge.Tests;

public sealed class RaceRulesTests : IDisposable
{
    private const string Named = "{'event_type':'Race','event_name':'a'";

    private readonly RaceRig _rig = new();

    private EventStatus Status => _rig["a"].CurrentStatus;

    public void Dispose() => _rig.Dispose();

    /// <summary>The number on the player's rocket, which is the level that the HUD shows.</summary>
    private int PlayersRocket() => _rig.State.GetPlayerInfo().GetDisplayProgress(_rig["a"], _rig);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaceIsWonResetAndRunAgainWhetherOrNotTheGameRestartsInBetween(bool relaunching)
    {
        _rig.Launch(Section(Race("'EventCooldown': '2h'")));
        Assert.Equal((11, 16), (_rig.State.StartProgress, _rig["a"].GetDisplayProgressGoal()));
        Assert.Equal(12, PlayersRocket());
        var names = Names();
        Assert.Equal("Player", names[1]);
        Assert.Equal(["Ann", "Bob", "Player"], names.Order());

        Then(() => _rig.Win(2));
        Then(() => LiveOpsEventUpdateProvider.SendPlayTimeEvent(TimeSpan.FromSeconds(40.9)));
        Then(() => _rig.Skip(5));
        Assert.Equal((EventStatus.InProgress, 2, 2), (Status, _rig.State.CurrentProgress, _rig.State.GetPlayerPlace()));
        Assert.Equal(3, _rig.State.GetMainCompetitorInfo()!.Progress);
        Assert.Equal((15, 1), (PlayersRocket(), _rig["a"].GetStepsLeft(_rig)));

        Then(() => _rig.Win());
        Assert.Equal((EventStatus.Completed, 1), (Status, _rig.State.GetPlayerPlace()));
        Assert.Equal(("gold:5", "Race:a:1"), (_rig["a"].GetReward(1)!.ToString(), _rig["a"].GetRewardId(1)));
        Assert.Equal(names, Names());

        Then(() => _rig.Controller.ResetCompletedEvent("A"));
        Then(() => _rig.Skip(1.9));
        Assert.Equal(EventStatus.None, Status);
        Then(() => _rig.Skip(0.1));
        Assert.Equal((EventStatus.InProgress, 0, 14), (Status, _rig.State.CurrentProgress, _rig.State.StartProgress));

        Assert.Equal(["a InProgress", "a Completed", "a None", "a InProgress"], _rig.Messages);
        Assert.Equal(
            [
                $"event_is_available {Named}}}",
                $"event_milestone {Named},'milestone_name':'Level_2','active_time':0}}",
                $"event_milestone {Named},'milestone_name':'Level_3','active_time':40}}",
                $"event_result {Named},'lvl_count':3,'active_time':40,'completion_type':'complete','timer':18000,'result':1}}",
                $"event_is_available {Named}}}",
            ],
            _rig.Tracked);

        void Then(Action step)
        {
            step();
            if (relaunching)
                _rig.Launch();
        }
    }

    [Fact]
    public void BotsNeverEndARaceButTheClockDoesAndWithoutACooldownThatIsAll()
    {
        _rig.Launch(Section(Race()));
        _rig.Skip(9.9);
        Assert.Equal((EventStatus.InProgress, 3), (Status, _rig.State.GetMainCompetitorInfo()!.Progress));

        _rig.Skip(5);
        _rig.Win();
        Assert.Equal((EventStatus.Completed, _rig.State.EventEndTime), (Status, _rig.State.LastTimeCompleted));
        Assert.EndsWith("'lvl_count':1,'active_time':0,'completion_type':'timeout','timer':0,'result':2}", _rig.Tracked[^1]);
        Assert.Equal((true, false), (_rig["a"].HasReward(), _rig["a"].HasReward(3)));

        _rig.Controller.ResetCompletedEvent("a");
        _rig.Skip(1000);
        Assert.Equal(EventStatus.None, Status);
    }

    [Theory]
    [InlineData("'AvailabilityLevel': 14", 2, 0)]
    [InlineData("'StartDelayLevel': 3", 3, 0)]
    [InlineData("'StartDelay': '2h'", 0, 2)]
    [InlineData("'AvailabilityStart': '2027-03-07T18:00:00+03:00'", 0, 3)]
    public void AStartWaitsForItsLevelOrItsHour(string rule, int levels, int hours)
    {
        _rig.Launch(Section(Race(rule)));
        for (var i = 0; i < levels + hours; i++)
        {
            Assert.Equal(EventStatus.None, Status);
            _rig.Win(Math.Sign(levels));
            _rig.Skip(Math.Sign(hours));
            _rig.Launch();
        }

        Assert.Equal(EventStatus.InProgress, Status);
    }

    [Fact]
    public void TheEndOfAvailabilityCutsARunShortAndBarsTheNext()
    {
        _rig.Launch(Section(Race("'AvailabilityEnd': '2027-03-07T13:00', 'EventCooldown': 0")));
        _rig.Skip(1.1);
        Assert.Equal(EventStatus.Completed, Status);

        _rig.Controller.ResetCompletedEvent("a");
        Assert.Equal(EventStatus.None, Status);
    }

    [Fact]
    public void APointsRaceCountsOnlyPointsAndCanBeSetBack()
    {
        _rig.Launch(Section(Race("'ProgressType': 'points'")));
        _rig.Win(5);
        LiveOpsEventUpdateProvider.SendProgressEvent(ProgressType.Points, 2);
        Assert.Equal((2, 3), (_rig.State.GetDisplayCurrentProgress(), _rig["a"].GetDisplayProgressGoal()));

        LiveOpsEventUpdateProvider.SendResetEvent(ProgressType.Points);
        Assert.Equal(0, _rig.State.GetPlayerInfo().Progress);
    }

    [Fact]
    public void ADisabledRaceStaysSoUntilTheSectionGetsANewId()
    {
        _rig.Launch(Section(Race()));
        _rig.Launch(Section(Race("'IsDisabled': true")));
        _rig.Launch(Section(Race()));
        Assert.Equal(EventStatus.Disabled, Status);

        _rig.Launch(Section(Race(), "'ID': 7, 'IsDisabled': true"));
        Assert.Null(_rig["a"].State);
        _rig.Launch(Section(Race(), "'ID': 7"));
        Assert.Equal(EventStatus.InProgress, Status);
        Assert.True(File.Exists(_rig.StateFile.Replace("race_a", "race_a_9adcd9")));
    }

    [Fact]
    public void OneRaceRunsAtATimeAndListenersHearEndingsFirstAndMayQuery()
    {
        _rig.Launch(Section($"{Race()}, {Race(id: "b")}"));
        List<string> heard = [];
        EventHandler<IdentifierListEventArgs> Hear(string what) => (_, args) =>
            heard.Add($"{what} {string.Concat(args.Identifiers)}, running {_rig.Controller.GetOngoingEvents().Single().Id}");
        _rig.Controller.EventsUpdated += Hear("updated");
        _rig.Controller.EventsStarted += Hear("started");
        _rig.Controller.EventsCompleted += Hear("completed");
        _rig.Controller.EventsReset += Hear("reset");

        _rig.Controller.ResetCompletedEvent("a");
        _rig.Win(3);
        _rig.Controller.ResetCompletedEvent("a");

        Assert.Equal(
            ["completed a", "started b", "updated ab", "reset a", "updated a"],
            heard.Select(line => line.Replace(", running b", "")));
        Assert.Equal(["a InProgress", "a Completed", "b InProgress", "a None"], _rig.Messages);
    }

    [Fact]
    public void ASnapshotStaysAsItWasWhileTheRaceFollowsARename()
    {
        _rig.Launch(Section(Race()));
        var before = _rig["a"];
        Assert.Same(before, _rig["a"]);

        _rig.Rename("Zed");
        _rig.Launch();

        Assert.Equal(("Player", "Zed"), (before.State!.GetPlayerInfo().Player.Name, _rig.State.GetPlayerInfo().Player.Name));
    }

    [Fact]
    public void AViewHasSomethingToShowOnANewPlaceOrTheFinish()
    {
        _rig.Launch(Section(Race("'EventCooldown': 0")));
        bool ShowsAfter(Action step)
        {
            step();
            var card = _rig.Controller.GetPendingProgress("eventCard", "a");
            var shows = card.HasPendingProgress(_rig.State);
            card.ApplyPendingProgress(_rig.State);
            return shows;
        }

        Assert.False(ShowsAfter(() => _rig.Win()));
        Assert.True(ShowsAfter(() => _rig.Skip(5)));
        Assert.False(ShowsAfter(() => _rig.Launch()));
        Assert.True(ShowsAfter(() => _rig.Skip(6)));
        _rig.Controller.ResetCompletedEvent("a");
        Assert.Equal(EventStatus.InProgress, Status);
        Assert.False(ShowsAfter(() => _rig.Win()));
    }

    [Theory]
    [InlineData(80, null, null, 5, 0.5, 4)]
    [InlineData(50, null, null, 5, 0.5, 2)]
    [InlineData(50, null, null, 7, 0.5, 4)]
    [InlineData(null, 10, 20, 0, 0.5, 5)]
    [InlineData(100, 10, 20, 12, 0.5, 10)]
    [InlineData(null, 10, null, 0, 7, 10)]
    [InlineData(100, null, null, 3, 0.5, 4)]
    [InlineData(100, null, null, 3, 0.95, 3)]
    [InlineData(null, null, null, 0, 0.05, 0)]
    [InlineData(null, null, null, 0, 0.2, 1)]
    public void ABotFollowsThePlayerBetweenItsLines(int? follow, int? min, int? max, int player, double share, int expected)
    {
        var section = Newtonsoft.Json.Linq.JObject.FromObject(
            new { BotDifficulties = new[] { new RaceBotDifficultyConfig("bot", min, max, follow) } });
        var provider = new RaceEventCompetitionDataProvider(
            new RaceBotConfig { BotDifficultyIDs = ["bot"] }, section.ToObject<RaceEventModuleConfig>()!,
            SystemTimeProvider.Instance);
        var start = _rig.Stage.Runtime.Time.UtcNow;
        var state = new RaceEventState { CurrentProgress = player, EventStartTime = start, EventEndTime = start.AddHours(1) };

        _rig.Skip(share);

        Assert.Equal(expected, provider.CalculateCompetitorProgress(1, state));
    }

    private string?[] Names() => [.. _rig.State.CompetitionData!.Competitors.Select(racer => racer.Player.Name)];
}
