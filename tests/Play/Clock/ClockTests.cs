/*
 * Launches a game at one time, closes it, and starts it again with the clock or zone moved, then
 * checks what the sprint, live race, leaderboard bots and calendar made of their stored times. The
 * jumps come from ClockJump, whose Setup gives the first launch and whose Relaunch gives the
 * second. Tests over All check the limits after one jump; tests over AwayAndBack put the clock
 * right again and check that rewards are neither lost nor paid twice. The jump tests also count
 * the warnings about stored times, through AssertMendedOnce or ClockJump.Mended.
 */
using System.Globalization;
using Events;
using Events.Calendar.Core;
using Extensions;
using Leaderboard;
using Newtonsoft.Json.Linq;
using Orvane.LiveOps;
using Orvane.LiveOps.Context;
using Orvane.LiveOps.Events;
using Orvane.LiveOps.Events.Race;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Tests.Calendar;
using Smudge.Tests.Race;
using LiveOpsHost = LiveOps.LiveOpsApplication;

namespace Smudge.Tests.Clock;

/// <summary>Each timed feature after a launch at one wall-clock time and a relaunch at another.</summary>
public sealed class ClockTests
{
    /// <summary>
    /// The warning count in AssertMendedOnce is taken over the whole log, so a config that switched
    /// on a second timed feature could raise it and break the expected 0 or 1.
    /// </summary>
    private const string SprintOnly = """{"gameplay_sprintEventEnabled": 1}""";
    private const string BoardOn = """{"gameplay_leaderboardEnabled": 1}""";
    private const string CalendarOn = """{"calendar_enabled": 1}""";
    /// <summary>
    /// LiveLength and LiveCooldown repeat the '10h' and '2h' in the text built by LiveRace and have
    /// to change with it.
    /// </summary>
    private static readonly TimeSpan LiveLength = TimeSpan.FromHours(10);
    private static readonly TimeSpan LiveCooldown = TimeSpan.FromHours(2);
    /// <summary>
    /// Repeats the '24h' of LongLiveRace, whose longer race leaves time to win seven levels, jump
    /// and come back.
    /// </summary>
    private static readonly TimeSpan LongLiveLength = TimeSpan.FromHours(24);

    /// <summary>A day's race to ten levels against a bot that reaches the goal only as the time runs out.</summary>
    private static readonly string LongLiveRace = """
        {'liveops_events_race': {'Events': [{'ID': 'a', 'EventDuration': '24h', 'EventCooldown': '2h', 'ProgressGoal': 10,
          'ProgressType': 'Level', 'Rewards': ['avatar.30'], 'BotConfig': {'BotDifficultyIDs': ['late']} }],
          'BotNames': ['Ann', 'Bob'], 'BotDifficulties': [{'ID': 'late', 'MaxProgress': 10}]} }
        """;

    /// <summary>
    /// Whatever the jump, the race and its cooldown may not block the next race for longer than
    /// both lengths together. A short step forward must also leave the remaining time exact.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockJump.All), MemberType = typeof(ClockJump))]
    public void TheSprintCanStartAgainAfterAtMostItsLengthAndCooldown(string name)
    {
        var jump = ClockJump.Named(name);
        using var game = GameDriver.Start(jump.Setup(SprintOnly, level: 10));
        game.Sprint().ForceStart();
        Assert.True(game.Sprint().IsRunning);

        // Taken right after the start, so that start plus length is the real end of the race,
        // against which the remaining time is checked below.
        var start = game.Now;

        jump.Relaunch(game);
        var sprint = game.Sprint();
        var length = TimeSpan.FromMinutes(sprint.Config.eventLenghtMinutes);
        var cooldown = TimeSpan.FromMinutes(sprint.Config.minutesBeforeNextEvent);
        var (left, cooling) = (sprint.DataHandler.EventRemainingTime(sprint.CurrentData), sprint.DataHandler.CooldownTime(sprint.CurrentData));
        Assert.InRange(left, TimeSpan.Zero, length);
        // CooldownTime counts to the moment the next race may start, so while a race runs it holds
        // the rest of the race as well, up to length plus cooldown.
        Assert.InRange(cooling, TimeSpan.Zero, length + cooldown);
        // Holds for jumps forward that are shorter than the race, such as the eleven minutes of
        // SummerTime. Jumps back and jumps over centuries have no exact remainder to compare and
        // keep the range checks above.
        if (jump.Elapsed > TimeSpan.Zero && jump.Elapsed < length)
        {
            // Whatever the local clock did, the race runs on in real time; its times are kept to the second.
            var due = start + length - game.Now;
            Assert.InRange(left, due - TimeSpan.FromSeconds(1), due);
            Assert.InRange(cooling, due + cooldown - TimeSpan.FromSeconds(1), due + cooldown);
            Assert.True(sprint.IsRunning);
        }

        AssertMendedOnce(game, jump);

        // The longest wait that the ranges above allow, so a race must be possible afterwards in
        // all the cases.
        game.Skip(length + cooldown);
        game.Wait(1);
        Assert.True(sprint.IsReady, "No race can start.");
    }

    /// <summary>
    /// A race stored under a later clock must not keep an end far in the future, such as one in
    /// 2200 after the clock returned to today.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockJump.All), MemberType = typeof(ClockJump))]
    public void TheLiveRaceEndsWithinItsLengthAndCooldown(string name)
    {
        var jump = ClockJump.Named(name);
        using var game = GameDriver.Start(jump.Setup(LiveRace(), level: 1));
        game.Advance(1);
        Assert.Equal(EventStatus.InProgress, LiveRace(game).CurrentStatus);

        jump.Relaunch(game);
        game.Advance(1);
        var state = LiveRace(game).State!;
        var now = game.Runtime.Time.UtcNow;
        // The lower bound DateTime.MinValue excludes nothing, so these checks limit how late a
        // time may be: a start or a completion may not lie after the present.
        Assert.InRange(state.EventStartTime, DateTime.MinValue, now);
        Assert.InRange(state.EventEndTime, DateTime.MinValue, now + LiveLength + LiveCooldown);
        // A race that was never completed has null here; now takes its place and passes.
        Assert.InRange(state.LastTimeCompleted ?? now, DateTime.MinValue, now);
        AssertMendedOnce(game, jump);
    }

    /// <summary>
    /// The delay is begun before the jump. One hour after the relaunch it must be over, whether the
    /// clock went forward, back or to another zone.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockJump.All), MemberType = typeof(ClockJump))]
    public void TheLiveRaceWaitsOutItsStartDelayOnlyOnce(string name)
    {
        var jump = ClockJump.Named(name);
        using var game = GameDriver.Start(jump.Setup(LiveRace("'StartDelay': '1h'"), level: 1));
        game.Advance(1);
        // Shows that the delay is really in force before the jump; without it the final check
        // would also pass for a race that started at once.
        Assert.Equal(EventStatus.None, LiveRace(game).CurrentStatus);

        jump.Relaunch(game);
        game.Advance(1);
        game.Skip(TimeSpan.FromHours(1));
        game.Advance(1);

        Assert.Equal(EventStatus.InProgress, LiveRace(game).CurrentStatus);
        AssertMendedOnce(game, jump);
    }

    /// <summary>
    /// Seven of the ten levels are won before the clock leaves. With the clock set back, three more
    /// win the race; at the year 9999 the race has run out and the avatar must stay locked.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockJump.AwayAndBack), MemberType = typeof(ClockJump))]
    public void ALiveRaceThatRunsKeepsWhatItWinsAndGainsNothingFromAClockAwayAndBack(string name)
    {
        var jump = ClockJump.Named(name);
        using var game = GameDriver.Start(jump.Setup(LongLiveRace, level: 1));
        // The pattern also matches a null State, so the loop plays on until the race exists and
        // has counted seven wins.
        while (LiveRace(game).State?.CurrentProgress is not 7)
            game.Advance(1);

        // Set back, the clock allows the race its length from now, so it runs on and the player can still win it.
        jump.Relaunch(game);
        // Of the jumps in AwayAndBack, ToYear9999 alone goes forward, so this picks out that case.
        var isAhead = !jump.GoesBack;
        var race = LiveRace(game);
        Assert.Equal((isAhead ? EventStatus.Completed : EventStatus.InProgress, 7), (race.CurrentStatus, race.State!.CurrentProgress));
        // Brings a race that still runs from 7 to its goal of 10. In the year 9999 the earlier
        // race is already over, so these wins cannot rescue it.
        game.Advance(3);

        // At the end of time the race timed out with the bot ahead, and the one that followed it runs.
        jump.RelaunchRight(game);
        race = LiveRace(game);
        Assert.Equal(isAhead ? EventStatus.InProgress : EventStatus.Completed, race.CurrentStatus);
        // For the race begun in 9999 this proves that its end was brought back to at most 24 hours
        // from the right clock.
        Assert.InRange(race.State!.EventEndTime, DateTime.MinValue, game.Runtime.Time.UtcNow + LongLiveLength);
        if (!isAhead)
        {
            Assert.Equal(1, race.State.GetPlayerPlace());
            game.Tap("LiveRaceButton");
            game.Tap("Claim");
            game.ReachLevel();
        }

        // The avatar is the race's reward, so it is unlocked where the player won and claimed, and
        // stays locked where the race timed out.
        Assert.Equal(!isAhead, game.Service<PlayerSettingsService>().IsAvatarUnlocked(30));
        // Each of these jumps has one step back in time: on leaving for an earlier clock, or on
        // returning from 9999. So one warning is expected in both directions.
        AssertMendedOnce(game, expected: 1);
    }

    /// <summary>
    /// The saved race needs two more wins. The cups are compared after the jump, after two wins and
    /// after the return, so a second payment at any of these points would show.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockJump.AwayAndBack), MemberType = typeof(ClockJump))]
    public void TheSprintThatRunsKeepsWhatItWinsAndPaysOnceThroughAClockAwayAndBack(string name)
    {
        var jump = ClockJump.Named(name);
        var race = RaceSetup.Running([1, 0, 0, 0, 0]);
        // The with expression replaces the whole Saved dictionary that Setup made, so the level
        // number has to be given again beside the race.
        using var game = GameDriver.Start(jump.Setup(SprintOnly, level: 10) with
        {
            Saved = new Dictionary<string, object>
            {
                [Infrastructure.ProgressService.LevelShowNumKey] = 10,
                [RaceEventDataHandler.RaceEventDataKey] = race,
            },
        });

        // Set back, the race runs on for at most its length and the two wins take it; at the end of time it ran out while
        // the game was closed, the place paid, and the next race starts two levels on.
        jump.Relaunch(game);
        var sprint = game.Sprint();
        var length = TimeSpan.FromMinutes(sprint.Config.eventLenghtMinutes);
        var isAhead = !jump.GoesBack;
        // Set back, the race runs and no cups are paid yet. Set to 9999, it ended while the game
        // was closed and first place has already been paid.
        Assert.Equal((!isAhead, isAhead ? RaceEventService.PosOneRewardCount : 0), (sprint.IsRunning, game.Cups()));
        Assert.InRange(sprint.DataHandler.EventRemainingTime(sprint.CurrentData), TimeSpan.Zero, length);
        game.Advance(2);
        // The two cases swap: the two wins end and pay the race that ran on, while after the
        // timed-out race they bring the start of the next one, with the cups unchanged.
        Assert.Equal((isAhead, RaceEventService.PosOneRewardCount), (sprint.IsRunning, game.Cups()));

        jump.RelaunchRight(game);
        sprint = game.Sprint();
        var cooldown = TimeSpan.FromMinutes(sprint.Config.minutesBeforeNextEvent);
        // Putting the clock right changes neither the state nor the cups; a race settled again on
        // launch would raise the count.
        Assert.Equal((isAhead, RaceEventService.PosOneRewardCount), (sprint.IsRunning, game.Cups()));
        Assert.InRange(sprint.DataHandler.EventRemainingTime(sprint.CurrentData), TimeSpan.Zero, length);
        Assert.InRange(sprint.DataHandler.CooldownTime(sprint.CurrentData), TimeSpan.Zero, length + cooldown);
        AssertMendedOnce(game, expected: 1);
    }

    /// <summary>
    /// The race is won first, so only its cooldown is left when the clock goes back an hour.
    /// Unmended, the wait would be an hour longer than the cooldown.
    /// </summary>
    [Fact]
    public void ADecidedSprintsCooldownSetBackAnHourLastsItsOwnLength()
    {
        using var game = RaceSetup.Start(RaceSetup.Running([2, 0, 0, 0, 0]));
        game.Advance(1);
        Assert.Equal((false, RaceEventService.PosOneRewardCount), (game.Sprint().IsRunning, game.Cups()));

        game.Relaunch(() => game.Skip(TimeSpan.FromHours(-1)));
        var sprint = game.Sprint();
        var cooldown = TimeSpan.FromMinutes(sprint.Config.minutesBeforeNextEvent);
        Assert.InRange(sprint.DataHandler.CooldownTime(sprint.CurrentData), cooldown - TimeSpan.FromSeconds(1), cooldown);
        Assert.Equal(1, ClockJump.Mended(game));
    }

    /// <summary>
    /// Stars must follow the real time between launches, not the change on the local clock. After
    /// any jump, the same 4.7 hours must again give the same gains.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockJump.All), MemberType = typeof(ClockJump))]
    public void LeaderboardBotsGainByTheHoursThatReallyPassed(string name)
    {
        var jump = ClockJump.Named(name);
        using var game = GameDriver.Start(jump.Setup(BoardOn, level: 1));

        // The clock is set in this callback and not through jump.Relaunch, because
        // GainsOverRelaunch has to read the stars before the game closes.
        var gains = GainsOverRelaunch(game, () => { game.SetClock(jump.Second); game.SetZone(jump.SecondZone); });
        // Holds for the two summer time steps and the two trips, with 10 to 25 minutes of real
        // time, too little for a gain. Longer jumps forward and jumps back are not held to a
        // number here.
        if (jump.Elapsed > TimeSpan.Zero && jump.Elapsed < TimeSpan.FromMinutes(30))
            Assert.Equal([0], gains);

        AssertMendedOnce(game, jump);
        // Some bots gain nothing and the others 5 steps of three stars, which is 15 stars each.
        Assert.Equal([0, 5], GainsOverRelaunch(game, () => game.Skip(TimeSpan.FromHours(4.7))));
    }

    /// <summary>
    /// The day offered has to be the local one of the second launch. From 12:00 UTC, the ten
    /// minutes and 14 hours of TripEast lead to 02:10 on the next date.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockJump.All), MemberType = typeof(ClockJump))]
    public void TheCalendarPlaysTodayAfterTheJump(string name)
    {
        var jump = ClockJump.Named(name);
        using var game = GameDriver.Start(jump.Setup(CalendarOn, level: CalendarSetup.UnlockLevel));

        jump.Relaunch(game);
        game.ReachLevel();
        // Read before the day is played, so the button, the month and the taken day are all
        // compared with one date.
        var today = game.Runtime.Time.LocalNow;
        game.Tap("Calendar");
        game.Expect($"Play {today.Day}");
        game.WinDay();

        Assert.Equal((today.Year, today.Month), (game.Calendar().EventData!.eventMonthData.yearNumber, game.Calendar().EventData!.eventMonthData.monthNumber));
        Assert.Contains(today.Day, game.TakenDays());
    }

    [Fact]
    public void NeitherATripNorAnEarlierSaveInLocalTimeMovesTheLeaderboardBotsByHours()
    {
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        using var game = GameDriver.Start(new GameSetup { Config = BoardOn });
        // A reckoning on local time would see 9 hours and 20 minutes pass on the way east; the
        // real 20 minutes give no gain.
        Assert.Equal([0], GainsOverRelaunch(game, () => { game.SetZone(east); game.Skip(TimeSpan.FromMinutes(20)); }));
        Assert.Equal([0], GainsOverRelaunch(game, () => { game.SetZone(TimeZoneInfo.Utc); game.Skip(TimeSpan.FromMinutes(20)); }));

        // The "s" format writes no offset, so the text has to be read in the zone of the relaunch.
        // Read as UTC, it would lie 4.3 hours ahead (9 less 4.7) and the bots would have no
        // elapsed time to gain from.
        var earlier = TimeZoneInfo.ConvertTimeFromUtc(game.Runtime.Time.UtcNow.AddHours(-4.7), east);
        game.Preferences.SetString(LeaderboardBotBehaviour.LastTimeKey, earlier.ToString("s", CultureInfo.InvariantCulture));
        Assert.Equal([0, 5], GainsOverRelaunch(game, () => game.SetZone(east)));
    }

    [Fact]
    public void ASprintSavedOnTheLocalClockWithoutItsOffsetEndsOnThatClockAndIsStoredWithItFromThen()
    {
        // Earlier saves hold the local times alone: here 13:20 and 14:00 in Berlin, 20 and 60 minutes after 12:00 UTC.
        var race = JObject.Parse(RaceSetup.Running([0, 0, 0, 0, 0]));
        // The new objects replace the saved ones whole, so no offset is left in either time.
        race["endDateTimeSerialized"] = JObject.FromObject(new { year = 2027, month = 3, day = 7, hour = 13, minutes = 20, seconds = 0 });
        race["nextDateTimeSerialized"] = JObject.FromObject(new { year = 2027, month = 3, day = 7, hour = 14, minutes = 0, seconds = 0 });
        using var game = GameDriver.Start(new GameSetup
        {
            Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"),
            Config = SprintOnly,
            Saved = new Dictionary<string, object>
            {
                [Infrastructure.ProgressService.LevelShowNumKey] = 10,
                [RaceEventDataHandler.RaceEventDataKey] = race.ToString(),
            },
        });

        // Berlin is one hour ahead of UTC on 7 March, so the stored 13:20 is 12:20 UTC.
        var due = new DateTimeOffset(2027, 3, 7, 12, 20, 0, TimeSpan.Zero) - game.Now;
        Assert.InRange(game.Sprint().DataHandler.EventRemainingTime(game.Sprint().CurrentData), due - TimeSpan.FromSeconds(1), due);
        game.Solve();

        // A reader that knows no offset still finds the local time.
        var stored = JObject.Parse(game.Preferences.GetString(RaceEventDataHandler.RaceEventDataKey))["endDateTimeSerialized"]!;
        // The clock fields keep the local 13:20, and the last value is the offset of Berlin in
        // winter, 60 minutes.
        Assert.Equal(new DateTimeSerialized(2027, 3, 7, 13, 20, 0, 60), stored.ToObject<DateTimeSerialized>());
        Assert.Equal(0, ClockJump.Mended(game));
    }

    /// <summary>
    /// The saved race ends in 2200 while the game runs in 2027, so the launch has to bring the time
    /// back and write of it to the log file.
    /// </summary>
    [Fact]
    public void AStoredTimeThatIsBroughtBackIsToldInTheLogFileOfAHeadlessGame()
    {
        using var folder = new TempFolder();
        // The block disposes the game first and the log after it, so the file is closed before it
        // is read; the folder outlives both.
        using (new LogFile(folder.Path, TextWriter.Null))
        {
            using var game = GameDriver.Start(new GameSetup
            {
                Options = new() { Language = "en", DataFolder = folder.Path },
                Config = SprintOnly,
                Saved = new Dictionary<string, object>
                {
                    [Infrastructure.ProgressService.LevelShowNumKey] = 10,
                    [RaceEventDataHandler.RaceEventDataKey] = RaceSetup.Running([0, 0, 0, 0, 0]).Replace("\"year\":2027", "\"year\":2200", StringComparison.Ordinal),
                },
            });
        }

        Assert.Contains("The stored race ends at 2200-03-07T12:20:00Z", File.ReadAllText(folder["log.txt"]), StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives the distinct gains of the bots over a relaunch, in rising order and in steps of three
    /// stars. Whole-number division drops a remainder, so a gain of 1 or 2 stars counts as 0. Bots
    /// are matched by nickname, and one that was not there before makes the lookup throw.
    /// </summary>
    internal static int[] GainsOverRelaunch(GameDriver game, Action whileClosed)
    {
        var before = BotStars(game);
        game.Relaunch(whileClosed);
        return [.. BotStars(game).Select(bot => (bot.Value - before[bot.Key]) / 3).Distinct().Order()];
    }

    /// <summary>
    /// Nicknames serve as keys, so two bots of the same name would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, int> BotStars(GameDriver game) => game.Service<LeaderboardService>().OrderedLeadBoardData
        .Where(row => !row.IsMainPlayer)
        .ToDictionary(row => row.NickName, row => row.Stars);

    /// <summary>A stored time that the clock had not reached is mended with one warning, and stays mended.</summary>
    private static void AssertMendedOnce(GameDriver game, ClockJump jump) => AssertMendedOnce(game, jump.GoesBack ? 1 : 0);

    /// <summary>
    /// The second count follows a relaunch with the clock left alone. It stays the same only if the
    /// mended time was stored; a time mended just in memory would be warned of again. Callers get
    /// their game back relaunched.
    /// </summary>
    private static void AssertMendedOnce(GameDriver game, int expected)
    {
        Assert.Equal(expected, ClockJump.Mended(game));
        game.Relaunch();
        Assert.Equal(expected, ClockJump.Mended(game));
    }

    /// <summary>
    /// Looks the race up anew at each call, so it also serves after a relaunch. Single throws
    /// unless there is exactly one module, and "a" is the ID in both race configs.
    /// </summary>
    private static IImmutableRaceEvent LiveRace(GameDriver game) => (IImmutableRaceEvent)game.Service<LiveOpsHost>().GetModules()
        .Single().GetRequiredService<IEventController>().GetEvent("a");

    /// <summary>
    /// The argument adds properties to the event, such as a start delay. With nothing added, the
    /// comma before it stays in the text, so the reader of the config has to accept a trailing
    /// comma.
    /// </summary>
    private static string LiveRace(string more = "") => $$"""
        {'liveops_events_race': {'Events': [{'ID': 'a', 'EventDuration': '10h', 'EventCooldown': '2h', 'ProgressGoal': 5,
          'ProgressType': 'Level', 'Rewards': ['avatar.30'], 'BotConfig': {'BotDifficultyIDs': ['idle']}, {{more}} }],
          'BotNames': ['Ann', 'Bob'], 'BotDifficulties': [{'ID': 'idle', 'MaxProgress': 0}]} }
        """;
}
