using ToolsVrel;
using static Services.PreferenceCounts;

namespace Infrastructure;

/// <summary>The player's saved place in the level order.</summary>
public sealed class ProgressService(Preferences preferences) : IStartupInitializable
{
    public const string LevelIndexKey = "ClassicLevelIndexKey";
    public const string LevelShowNumKey = "ClassicLevelShowNumKey";
    public const string LapKey = "ClassicLapKey";
    public const string ShownLevelIDsKey = "ShownLevelIDsKey";

    private const int IDLimit = 9999;

    public List<int> ShownLevelsIDs { get; private set; } = [];

    /// <summary>The length of the current order; 0 until that is decided.</summary>
    public int LevelsCount { get; set; }

    /// <summary>The position in the order. The stored value may reach <see cref="LevelsCount"/>, which reads as 0.</summary>
    public int LevelIndex
    {
        get
        {
            var stored = preferences.GetCount(LevelIndexKey, MostLevels);
            return LevelsCount == 0 ? stored : stored % LevelsCount;
        }

        set => preferences.SetCount(LevelIndexKey, value, MostLevels);
    }

    /// <summary>The number that the player sees and every feature uses. A lap does not reset it. It is never below 1.</summary>
    public int LevelShowNumber
    {
        get => preferences.GetCount(LevelShowNumKey, MostLevels, fallback: 1, least: 1);
        set => preferences.SetCount(LevelShowNumKey, value, MostLevels, least: 1);
    }

    public int Lap
    {
        get => preferences.GetCount(LapKey, MostLevels);
        set => preferences.SetCount(LapKey, value, MostLevels);
    }

    public string ShownLevelsString
    {
        get => preferences.GetString(ShownLevelIDsKey);
        set => preferences.SetString(ShownLevelIDsKey, value);
    }

    public int LeaderboardCurrency => LevelShowNumber * 3;

    /// <summary>The player has progress from a version that did not record the shown levels.</summary>
    private bool IsFirstUpdate => (LevelIndex > 0 || Lap > 0) && ShownLevelsString.Length == 0;

    public void Initialize()
    {
        ShownLevelsIDs = ConvertTools.StringToIntList(ShownLevelsString, 0, IDLimit);
        CatchUpShownNumber();
    }

    /// <summary>Moves on by one level after a win, and has that saved without delay.</summary>
    public void Advance()
    {
        LevelIndex++;
        LevelShowNumber++;
        preferences.CommitSoon();
    }

    public void SaveLevelIDAsShown(int levelID)
    {
        if (ShownLevelsIDs.Contains(levelID))
            return;

        ShownLevelsIDs.Add(levelID);
        ShownLevelsString += $" {levelID}";
    }

    /// <summary>Returns a new order with the levels already shown moved to its front, and continues after them.</summary>
    public List<int> HandleUpdate(List<int> newIDs, string savedSequence)
    {
        if (IsFirstUpdate)
            FillPassedWithSavedSequence(savedSequence);

        var shown = newIDs.FindAll(ShownLevelsIDs.Contains);
        var unseen = newIDs.FindAll(id => !ShownLevelsIDs.Contains(id));
        LevelIndex = unseen.Count > 0 ? shown.Count : LevelIndex;
        Lap = 0;
        return [.. shown, .. unseen];
    }

    /// <summary>
    /// Every position before the level index has been played, so a shown number that is missing, damaged or below the index
    /// is taken from it. It may equal the index, when the order changed after a level was shown and before it was won.
    /// </summary>
    private void CatchUpShownNumber()
    {
        var index = preferences.GetCount(LevelIndexKey, MostLevels);
        if (index == 0)
            return;

        var shown = preferences.GetCount(LevelShowNumKey, MostLevels, fallback: index + 1, least: 1);
        LevelShowNumber = shown >= index ? shown : preferences.Unsound(LevelShowNumKey, index + 1, $"{shown} is behind the level index {index}");
    }

    private void FillPassedWithSavedSequence(string savedSequence)
    {
        var saved = ConvertTools.StringToIntList(savedSequence, 0, IDLimit);
        ShownLevelsIDs = Lap > 0 ? saved : [.. saved.Take(LevelIndex)];
        ShownLevelsString = ConvertTools.ConvertIndexListToString(ShownLevelsIDs);
    }
}
