using System.Globalization;
using static Services.PreferenceCounts;

namespace Services;

/// <summary>Simulates the player's rivals: they gain a share of the player's new levels, and some also gain with time.</summary>
public sealed class LeaderboardBotBehaviour(
    LeaderboardConfig leaderboardConfig, RemoteConfigsService configsService, Preferences preferences, Time time, Random random)
{
    public const string BotProgressKey = "BotProgress";
    public const string LastLevelKey = "LastRecalculatePlayerLevel";
    public const string LastTimeKey = "LastLeaderboardUpdateTime";

    private const string TimeFormat = "yyyy-MM-ddTHH:mm:ssZ";

    // Earlier saves hold the local time without its offset.
    private const string LocalTimeFormat = "s";
    private const DateTimeStyles AsUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
    private const int FirstAvatar = 4;
    private const int LeaderHeadStart = 801;
    private const int LongestHeadStart = 799;

    private readonly LeadBoardProgressData[] _botDataArray = new LeadBoardProgressData[leaderboardConfig.botNicknames.Length];

    public int LastRecalculatePlayerLevel
    {
        get => preferences.GetCount(LastLevelKey, MostLevels, fallback: 1);
        set => preferences.SetCount(LastLevelKey, value, MostLevels);
    }

    /// <summary>In UTC, so that neither a daylight-saving step nor a trip moves it. A missing or unreadable one counts as an hour ago.</summary>
    public DateTime LastRecalculateTime
    {
        get
        {
            var text = preferences.GetString(LastTimeKey);
            var now = time.UtcNow;
            if (DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, AsUtc, out var stored))
                return Checked(stored, now);

            return DateTime.TryParseExact(text, LocalTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)
                ? Checked(StoredTime.ToUtc(local, time.LocalZone), now)
                : now.Plus(TimeSpan.FromHours(-1));
        }

        set => preferences.SetString(LastTimeKey, value.ToString(TimeFormat, CultureInfo.InvariantCulture));
    }

    public int GetPassedLevelsCountByIndex(int index) => preferences.GetCount(BotProgressKey + index, MostBotLevels);

    public void SaveBotPassedLevelsByIndex(int index, int count) => preferences.SetCount(BotProgressKey + index, count, MostBotLevels);

    public TimeSpan TimeBetweenRecalculates() => time.UtcNow - LastRecalculateTime;

    public LeadBoardProgressData[] CreateBotDataArray()
    {
        var avatars = leaderboardConfig.avatarsConfig.avatarConfigs;
        for (var i = 0; i < _botDataArray.Length; i++)
        {
            var avatar = avatars[(i + FirstAvatar) % avatars.Length].avatarPreview;
            _botDataArray[i] = new LeadBoardProgressData(StarsOf(i), false, leaderboardConfig.botNicknames[i], avatar);
        }

        return _botDataArray;
    }

    public LeadBoardProgressData[] RecalculateBotsProgress(int levelShowNumber)
    {
        // Neither a clock that was set back nor reset progress takes levels from a bot.
        var hours = Math.Max(0, (int)Math.Round(TimeBetweenRecalculates().TotalHours, MidpointRounding.ToEven));
        var newPlayerLevels = Math.Max(0, levelShowNumber - LastRecalculatePlayerLevel);
        for (var i = 0; i < _botDataArray.Length; i++)
        {
            SaveBotPassedLevelsByIndex(i, CalculatePassedLevels(i, GetPassedLevelsCountByIndex(i), newPlayerLevels, hours));
            _botDataArray[i] = _botDataArray[i] with { Stars = StarsOf(i) };
        }

        LastRecalculatePlayerLevel += newPlayerLevels;
        LastRecalculateTime = time.UtcNow;
        return _botDataArray;
    }

    public int CalculatePassedLevels(int index, int currentLevelsPassedByBot, int newPlayerLevels, int hours)
    {
        if (currentLevelsPassedByBot == 0)
        {
            // The leader draws too, though it takes a fixed lead, so that each bot keeps its own draw.
            var headStart = random.Next(1, LongestHeadStart + 1);
            return newPlayerLevels + (index == 0 ? LeaderHeadStart : headStart);
        }

        // A remote bot power, or a clock, far out of the ordinary stops a bot at its bound rather than wrapping it round.
        var gain = MathF.Min(MathF.Round(random.Between(0.2f, 0.3f) * newPlayerLevels * configsService.BotsPower, MidpointRounding.ToEven), MostBotLevels);
        var levels = currentLevelsPassedByBot + (long)gain + ((long)hours * random.Next(2));
        return (int)Math.Min(levels, MostBotLevels);
    }

    private int StarsOf(int index) => LeadBoardProgressData.StarsPerLevel * GetPassedLevelsCountByIndex(index);

    private static DateTime Checked(DateTime stored, DateTime now)
    {
        var last = stored;
        if (StoredTime.BringBack(ref last, now, TimeSpan.Zero))
            Log.Warning($"The leaderboard's last update at {stored:s}Z is later than the clock allows; it is brought back to now.");

        return last;
    }
}
