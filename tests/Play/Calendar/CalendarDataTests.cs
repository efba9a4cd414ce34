/*
 * Checks the calendar's data below its popup: the list of months, the saved month records, the
 * reset and the choice of levels. The tests start a game through CalendarSetup, call the calendar
 * service directly and compare its state with the saved preferences. Many of the expectations rest
 * on 7 March 2027 as the game's date.
 */
using Events.Calendar.Core;
using Smudge.Driver;
using Smudge.Engine;
using static Smudge.Tests.Calendar.CalendarSetup;

namespace Smudge.Tests.Calendar;

public sealed class CalendarDataTests
{
    [Fact]
    public void TheMonthsRunFromTheDebugDateForTenYearsAndEachEndsWithAGoal()
    {
        var setup = Setup();
        using var game = GameDriver.Start(setup with { Options = setup.Options with { IsDebug = true } });
        var months = game.Calendar().CalendarEventConfig.monthsRewardData;

        Assert.Equal("December", game.Calendar().GetCurrentLocalizedMonth());
        Assert.Equal((2023, false), (months[0].yearNumber, game.Calendar().CanSwitchMonth(SwitchDirection.Back)));
        Assert.True(months[^1].yearNumber >= setup.Now.Year + 10);
        // The last reward must fall on the month's last day, so 28, 29, 30 and 31 day months are
        // all covered.
        Assert.All(months, month => Assert.Equal(DateTime.DaysInMonth(month.yearNumber, month.monthNumber), month.rewards[^1].dayNumber));
    }

    [Fact]
    public void AMonthThatCannotBeReadStartsEmpty()
    {
        using var game = Start();
        // Each of these must be reported once: text that is no month record, month 13, day 32, a
        // day taken twice, and lists that do not agree.
        string[] broken =
        [
            "{not json", "null", "[1]",
            """{"yearNumber":2027,"monthNumber":13}""",
            """{"yearNumber":2027,"monthNumber":3,"takenDayIndexes":[32]}""",
            """{"yearNumber":2027,"monthNumber":3,"takenDayIndexes":[2,2]}""",
            """{"yearNumber":2027,"monthNumber":3,"takenDayIndexes":[1],"linkedDays":[4]}""",
        ];
        // A null list of days is accepted as empty without a report, so the count below covers
        // only the broken records.
        foreach (var json in broken.Append("""{"yearNumber":2027,"monthNumber":3,"takenDayIndexes":null}"""))
        {
            game.Preferences.SetString(MarchKey, json);
            game.Calendar().UpdateData(forceUpdate: false);
            Assert.Empty(game.TakenDays());
        }

        Assert.Equal(broken.Length, game.Entries.Count(entry => entry.Message.Contains("calendar month", StringComparison.Ordinal)));
    }

    [Fact]
    public void AResetErasesTheDaysButGrantsNoGoalAgain()
    {
        using var game = Start(Taken(3, 1, 2, 3, 4, 5));
        game.Tap("Calendar");
        game.Tap("Claim");
        var calendar = game.Calendar();
        calendar.UpdateData(forceUpdate: true);
        Assert.Empty(game.TakenDays());

        // Day 0 does not exist and must add nothing; the other five bring back the days that had
        // earned the goal.
        for (var day = 0; day <= 5; day++)
        {
            calendar.DayItemClicked(day);
            calendar.LevelWon();
        }

        calendar.ShowPopUp(null);
        game.Wait(2);
        Assert.Equal([1, 2, 3, 4, 5], game.TakenDays());
        Assert.False(game.CanTap("Claim"));
    }

    [Fact]
    public void ADayKeepsItsPoolLevelAndAnExhaustedPoolGoesRound()
    {
        using var game = Start();
        var pool = game.Calendar().CalendarEventConfig.levelSequence.levels;
        // Days get levels in pool order, so asking for as many days as there are levels uses up
        // the pool.
        Assert.Equal(pool, Enumerable.Range(1, pool.Count).Select(LevelOf).ToList());

        game.Relaunch();
        Assert.Equal(pool[1], LevelOf(2));
        game.Calendar().TrySwitchMonth(SwitchDirection.Back);
        // In February the pool is already used up, so repeated requests for one day walk through
        // it and return to its first level.
        Assert.Equal([.. pool, pool[0]], Enumerable.Repeat(2, pool.Count + 1).Select(LevelOf).ToList());

        ContentReference LevelOf(int day)
        {
            game.Calendar().DayItemClicked(day);
            return game.Calendar().GetLevel();
        }
    }
}
