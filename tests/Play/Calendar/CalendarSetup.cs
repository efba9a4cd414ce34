/*
 * Provides the calendar tests with a ready game and short ways to its services. Setup builds the
 * configuration and saved values, Start launches the game from them, and the extension methods
 * read state or play a day on the running driver. Taken writes saved progress in the calendar's
 * own format, so a test can begin with days already won.
 */
using EraserSkins;
using Events.Calendar.Core;
using Events.Calendar.Popup;
using Infrastructure;
using Smudge.Driver;

namespace Smudge.Tests.Calendar;

/// <summary>Starts the game on 7 March 2027 with only the calendar switched on, and plays its days.</summary>
internal static class CalendarSetup
{
    /// <summary>
    /// The year and the unpadded month are joined: 2027 and 3 give 20273.
    /// </summary>
    public const string MarchKey = "MonthCalendarData20273";
    public const int UnlockLevel = 14;

    /// <summary>
    /// The level is added to the saved values here, so passing its key again would make
    /// ToDictionary throw.
    /// </summary>
    public static GameSetup Setup(int level = UnlockLevel, params (string Key, object Value)[] saved) => new()
    {
        Config = """{"calendar_enabled": 1}""",
        Saved = saved.Append((Key: ProgressService.LevelShowNumKey, Value: level)).ToDictionary(one => one.Key, one => one.Value),
    };

    public static GameDriver Start(params (string Key, object Value)[] saved) => GameDriver.Start(Setup(UnlockLevel, saved));

    public static (string, object) Taken(int month, params IEnumerable<int> days) =>
        ($"MonthCalendarData2027{month}", $$"""{"yearNumber":2027,"monthNumber":{{month}},"takenDayIndexes":[{{string.Join(',', days)}}]}""");

    public static CalendarEventService Calendar(this GameDriver game) => game.Service<CalendarEventService>();

    public static List<int> TakenDays(this GameDriver game) => game.Calendar().EventData!.eventMonthData.takenDayIndexes;

    public static string WornSkin(this GameDriver game) => game.Service<EraserSkinService>().CurrentSkin.nameID;

    public static ErasingGameMode Mode(this GameDriver game) => game.Service<ErasingGameModeService>().CurrentGameMode;

    public static UIDayNumberItem Day(this GameDriver game, int day) => game.Find<UICalendarGroup>().GetItemByNumber(day)!;

    /// <summary>From the open popup through the selected day's level and back to the popup.</summary>
    public static void WinDay(this GameDriver game)
    {
        // The popup must be open with a playable day selected.
        game.Tap("Play");
        game.Solve();
        game.Tap("FinishCalendarLevelButton");
        // An ad may or may not follow the level, so six seconds without one are no failure.
        if (game.TryWaitUntil(() => game.CanTap("CloseAd"), 6))
            game.Tap("CloseAd");

        game.WaitUntil(() => game.Mode() == ErasingGameMode.classic, "the classic mode");
    }
}
