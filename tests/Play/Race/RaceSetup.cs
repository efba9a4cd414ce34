using Events;
using Infrastructure;
using Newtonsoft.Json;
using Services;
using Smudge.Driver;

namespace Smudge.Tests.Race;

/// <summary>Starts the game with only the sprint switched on, and with a saved race.</summary>
internal static class RaceSetup
{
    public const int Goal = 3;

    private const string SprintOnly = """{"gameplay_sprintEventEnabled": 1}""";

    public static GameDriver Start(string race = "", int cups = 0, int level = 10, string config = SprintOnly) =>
        GameDriver.Start(new GameSetup
        {
            Config = config,
            Saved = new Dictionary<string, object>
            {
                [ProgressService.LevelShowNumKey] = level,
                [PlayerKeys.BattlePassCurrencyCount] = cups,
                [RaceEventDataHandler.RaceEventDataKey] = race,
            },
        });

    /// <summary>A race with 20 minutes left, whose bots move only by their power.</summary>
    /// <param name="levels">The player's, then the bots'.</param>
    public static string Running(int[] levels, float botPower = 0, int passiveMinutes = 0)
    {
        var race = new RaceEventData
        {
            isEventStarted = true,
            raceCycleNumber = 1,
            goalEventDays = Goal,
            minutesForReachPassiveLevel = passiveMinutes,
            endEventTime = new GameSetup().Now.AddMinutes(20),
            nextAvaliableEventTime = new GameSetup().Now.AddMinutes(60),
            userRaceDatas =
            [
                .. levels.Select((passed, i) => new UserRaceData(i == 0, "", i, $"Bot {i}", passed, botPower)
                {
                    reachedGoalSecondsTime = i > 0 && passed == Goal ? 25 * 60_000 : UserRaceData.Unfinished,
                    lastAddedBotMinute = 19,
                }),
            ],
        };
        race.WriteTimes(TimeZoneInfo.Utc);
        return JsonConvert.SerializeObject(race);
    }

    public static RaceEventService Sprint(this GameDriver game) => game.Service<RaceEventService>();

    public static int Cups(this GameDriver game) => game.Preferences.GetInt(PlayerKeys.BattlePassCurrencyCount);
}
