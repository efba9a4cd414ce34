using Newtonsoft.Json.Linq;
using Orvane.LiveOps.Events.Race;
using static Smudge.Tests.RaceRig;

namespace Smudge.Tests;

public sealed class DamagedRaceTests : IDisposable
{
    private static readonly JToken[] Rubbish =
        [.. JArray.Parse("[null, -1, 0, 7, 2147483647, 1e30, true, '', 'x', '9999-12-31T23:59:59Z', [], [null], {}]")];

    private readonly RaceRig _rig = new();

    private IEnumerable<string> Running => _rig.Controller.GetOngoingEvents().Select(race => race.Id.Value);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("'Rewards': null")]
    [InlineData("'Rewards': ['gold:many']")]
    [InlineData("'BotConfig': null")]
    [InlineData("'BotConfig': {'BotDifficultyIDs': ['nobody']}")]
    [InlineData("'ProgressGoal': 0")]
    [InlineData("'EventDuration': 'soon'")]
    [InlineData("'ID': '../../escape'")]
    [InlineData("'ID': 'a*b'")]
    [InlineData("'ID': 'a?'")]
    [InlineData("'ID': 'a\\\"b'")]
    [InlineData("'ID': '<a>'")]
    [InlineData("'ID': 'a|b'")]
    [InlineData("'ID': 'a.'")]
    [InlineData("'ID': 'a '")]
    [InlineData("'ID': 'a\\u0007'")]
    public void AFaultyRaceIsLeftOutWithAWarningAndSoIsARepeatedId(string fault)
    {
        _rig.Launch(Section($"{Race(fault)}, {Race(id: "b")}, {Race(id: "B")}"));

        Assert.Equal(["b"], Running);
        Assert.Equal(2, _rig.Stage.Entries.Count(entry => entry.Message.Contains("is left out")));
    }

    /// <summary>Each list of the section is read up to its bound, and one warning names the list that went past it.</summary>
    [Theory]
    [MemberData(nameof(LongLists))]
    public void AListPastItsBoundIsCutWithOneWarning(string list, string section, string outcome)
    {
        _rig.Launch(section);

        var races = Enumerable.Range(0, 30).Select(i => $"r{i}").Append("a").Count(Known);
        var seen = _rig.Controller.GetOngoingEvents().Cast<IImmutableRaceEvent>().FirstOrDefault() is { } race
            ? $"{races} races, {race.State!.CompetitionData!.Competitors.Count} racers, {race.Config.Rewards.Count} rewards"
            : "no race";
        Assert.Equal(outcome, seen);
        var warning = Assert.Single(_rig.Stage.Entries, entry => entry.Message.Contains(" lists ", StringComparison.Ordinal));
        Assert.Equal(LogSeverity.Warning, warning.Severity);
        Assert.Contains($".{list} lists ", warning.Message);
    }

    public static TheoryData<string, string, string> LongLists => new()
    {
        { "Events", Section(string.Join(", ", Enumerable.Range(0, 30).Select(i => Race(id: $"r{i}")))), "20 races, 3 racers, 2 rewards" },
        { "BotDifficultyIDs", Section(Race($"'BotConfig': {{'BotDifficultyIDs': [{Many("'idle'", 1_000)}]}}")), "1 races, 6 racers, 2 rewards" },
        { "Rewards", Section(Race($"'Rewards': [{Many("'gold:5'", 40)}]")), "1 races, 3 racers, 6 rewards" },
        { "BotDifficulties", Section(Race(), $"'BotDifficulties': [{Many("{'ID': 'other'}", 100)}, {{'ID': 'idle'}}, {{'ID': 'steady'}}]"), "no race" },
        { "BotNames", Section(Race(), $"'BotNames': [{Many("'Ann'", 5_000)}]"), "1 races, 3 racers, 2 rewards" },
        { "BotInfos", Section(Race(), $"'BotInfos': [{Many("{'Name': 'Ann'}", 5_000)}]"), "1 races, 3 racers, 2 rewards" },
    };

    [Fact]
    public void ARewardOfManyPartsGivesItsFirstTenWithOneWarning()
    {
        _rig.Launch(Section(Race($"'Rewards': ['{string.Join(';', Enumerable.Range(0, 500).Select(i => $"gem{i}:1"))}']")));

        Assert.Equal(string.Join(';', Enumerable.Range(0, 10).Select(i => $"gem{i}:1")), _rig["a"].GetReward(1)!.ToString());
        Assert.Contains("has 500 parts", Assert.Single(_rig.Stage.Entries, entry => entry.Severity == LogSeverity.Warning).Message);
    }

    [Fact]
    public void ABotsNameIsNoLongerThanAPlayersWithOneWarning()
    {
        var (tower, wide) = ("e" + new string('\u0301', 10_000), new string('W', 100));
        _rig.Launch(Section(Race(), $"'BotNames': ['{tower}', '{wide}']"));

        var bots = _rig.State.CompetitionData!.Competitors.Where(racer => !racer.IsPlayer).Select(racer => racer.Player.Name);
        Assert.Equal(["W" + new string('W', 13), "e" + new string('\u0301', 3)], bots.Order(StringComparer.Ordinal));
        Assert.Contains("2 bot names", Assert.Single(_rig.Stage.Entries, entry => entry.Severity == LogSeverity.Warning).Message);
    }

    private bool Known(string id)
    {
        try
        {
            return _rig.Controller.GetEvent(id) is not null;
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }

    private static string Many(string entry, int count) => string.Join(", ", Enumerable.Repeat(entry, count));

    /// <summary>A race of no time would end as it starts, and one of millennia would end past the calendar.</summary>
    [Theory]
    [InlineData("'EventDuration': '-1d'")]
    [InlineData("'EventDuration': '0s'")]
    [InlineData("'EventDuration': 0")]
    [InlineData("'EventDuration': '3000000d'")]
    public void ARaceOfNoTimeOrOfMillenniaRunsForADayWithOneWarning(string duration)
    {
        _rig.Launch(Section(Race(duration)));

        Assert.Equal(EventStatus.InProgress, _rig.State.Status);
        Assert.Equal(TimeSpan.FromDays(1), _rig.State.EventEndTime - _rig.State.EventStartTime);
        Assert.Single(_rig.Stage.Entries, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("EventDuration"));
    }

    [Theory]
    [InlineData("['idle']")]
    [InlineData("['idle', 'nobody']")]
    public void ABotThatLosesItsDifficultyKeepsItsProgress(string bots)
    {
        _rig.Launch(Section(Race("'ProgressGoal': 9")));
        _rig.Skip(5);
        Assert.Equal(2, _rig.State.GetMainCompetitorInfo()!.Progress);

        _rig.Launch(Section(Race($"'ProgressGoal': 9, 'BotConfig': {{'BotDifficultyIDs': {bots}}}")));
        _rig.Skip(6);

        Assert.Equal((EventStatus.Completed, 2), (_rig.State.Status, _rig.State.GetMainCompetitorInfo()!.Progress));
    }

    [Fact]
    public void NoRaceStartsBesideOneThatIsRunningOnDisk()
    {
        _rig.Launch(Section($"{Race("'AvailabilityLevel': 13")}, {Race(id: "b")}"));
        _rig.Win();
        _rig.Launch();

        Assert.Equal(["b"], Running);
    }

    [Fact]
    public void AFailedStartIsLoggedAndTheNextRaceGoesOn()
    {
        _rig.Rewards = new Processor(id => id switch { "a" => throw new IOException(), "b" => null, _ => new([new("gem", 1)]) });
        _rig.Launch(Section($"{Race()}, {Race(id: "b")}, {Race(id: "c")}"));

        Assert.Null(_rig["a"].State);
        Assert.Equal(EventStatus.Disabled, _rig["b"].CurrentStatus);
        Assert.Equal("gem:1", _rig["c"].GetReward(2)!.ToString());
        Assert.Contains("The race a could not start.", Assert.Single(_rig.Stage.TakeErrors()).Message);
    }

    [Fact]
    public void AFailedWriteIsMadeUpForByTheNextEvaluation()
    {
        _rig.Launch(Section(Race()));
        var obstacle = Directory.CreateDirectory(_rig.StateFile + ".tmp");
        _rig.Win();
        Assert.Single(_rig.Stage.TakeErrors());

        obstacle.Delete();
        Assert.Equal(["a"], Running);
        _rig.Launch();
        Assert.Equal(1, _rig.State.CurrentProgress);
    }

    [Fact]
    public void AStoredRunIsReadAndWrittenInTheSameForm()
    {
        var stored = """
            {"Rewards":["avatar.4:1",""],"CompetitionData":{"Competitors":[
            {"Player":{"Id":"me","Name":"Player","Avatar":null,"AvatarFrame":null},"Progress":3,"Position":1,"IsPlayer":true},
            {"Player":{"Id":"race:a:bot:001","Name":"Ann","Avatar":"avatar.1","AvatarFrame":null},"Progress":1,"Position":2}],
            "DifficultyIndexMap":[0],"HasInfo":true},"Id":"a","Status":"Completed","CurrentProgress":3,"StartProgress":4,
            "PlayTime":"00:01:30","TimesCompleted":0,"LastTimeCompleted":"2027-03-01T10:00:00.5Z",
            "EventStartTime":"2027-03-01T08:00:00Z","EventEndTime":"2027-03-01T18:00:00Z"}
            """.ReplaceLineEndings("");
        _rig.Launch(Section(Race()));
        File.WriteAllText(_rig.StateFile, stored);
        _rig.Launch();

        _rig.Controller.ResetCompletedEvent("a");

        Assert.Equal(stored.Replace("\"Completed\"", "\"None\""), File.ReadAllText(_rig.StateFile));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void NoDamageToAStateFileStopsTheRace(int wins)
    {
        _rig.Launch(Section(Race()));
        _rig.Win(wins);
        foreach (var damaged in Damage(File.ReadAllText(_rig.StateFile)))
        {
            File.WriteAllText(_rig.StateFile, damaged);
            _rig.Launch();
            PlayOn();
            Assert.True(_rig.Stage.TakeErrors().Count == 0, damaged);
        }
    }

    [Fact]
    public void NoDamageToTheSectionStopsTheGame()
    {
        _rig.Launch(Section(Race()));
        var race = Race("'EventCooldown': '1h', 'StartDelay': 0, 'StartDelayLevel': 0, 'AvailabilityEnd': null");
        foreach (var damaged in Damage(Section(race, "'BotInfos': [{'Name': 'Cy'}, {'Avatar': 'avatar.1'}]")))
        {
            File.Delete(_rig.StateFile);
            _rig.Launch(damaged);
            if (_rig.Controller.IsInitialized)
                PlayOn();

            Assert.All(_rig.Stage.TakeErrors(), error => Assert.Matches("EventController]|could not start", error.Message));
        }
    }

    /// <summary>The text cut short, and with each of its values in turn replaced by each kind of rubbish.</summary>
    private static IEnumerable<string> Damage(string json)
    {
        var document = JObject.Parse(json);
        foreach (var path in document.Descendants().Where(token => token is not JProperty).Select(token => token.Path))
        {
            foreach (var rubbish in Rubbish)
            {
                var copy = document.DeepClone();
                copy.SelectToken(path)!.Replace(rubbish);
                yield return copy.ToString();
            }
        }

        yield return json[..^9];
    }

    private void PlayOn()
    {
        Look();
        _rig.Win();
        _rig.Skip(11);
        Look();
        _rig.Controller.ResetCompletedEvent("a");
        Look();

        void Look()
        {
            var races = _rig.Controller.GetOngoingEvents().Concat(_rig.Controller.GetCompletedEvents());
            foreach (var race in races.Cast<IImmutableRaceEvent>())
            {
                Assert.InRange(race.State!.GetPlayerPlace(), 1, 3);
                Assert.Equal(race.HasReward(), race.GetReward(race.State!.GetPlayerPlace())?.Count > 0);
            }
        }
    }

    private sealed class Processor(Func<string, GameResourcesBag?> process) : ILiveOpsEventRewardProcessor
    {
        public GameResourcesBag? ProcessReward(GameResourcesBag reward, Identifier eventId) => process(eventId);
    }
}
