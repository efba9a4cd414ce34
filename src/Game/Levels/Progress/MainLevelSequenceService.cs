/*
 * Turns a position in the player's progress into a level, either through a list of level IDs or,
 * when that is empty, straight from the level list. Initialize chooses between the two and tells
 * ProgressService how long the order is, because the level index wraps on that length.
 * ProgressService has to be initialized first, since HandleUpdate sorts by the shown IDs that it
 * loads. Turning a lap moves the index and may reorder the IDs, which are then saved again.
 */
using ToolsVrel;

namespace Infrastructure;

/// <summary>Decides the order of the levels: that of the level list, or a remote one that each lap reshuffles.</summary>
public sealed class MainLevelSequenceService(
    LevelSequence levelSequence,
    ProgressService progress,
    ApplicationData applicationData,
    RemoteConfigsService configService,
    Preferences preferences) : ILevelSequence, IStartupInitializable
{
    public const string SavedSequenceKey = "SavedSequence";

    private const int SkipFinishLevelsNumAfterLap = 60;

    /// <summary>More than any order needs, for a level's ID is below 9,999, and few enough that the stored order stays small.</summary>
    public const int LongestOrder = 10_000;

    /// <summary>The order as level IDs; empty when the list's own order is used.</summary>
    public List<int> LevelSequencesIDs { get; private set; } = [];

    public bool HasRemoteSequence => !string.IsNullOrWhiteSpace(configService.LevelSequenceStringIDs);

    public string SavedLevelSequence
    {
        get => preferences.GetString(SavedSequenceKey);
        set => preferences.SetString(SavedSequenceKey, value);
    }

    public void Initialize()
    {
        if (!HasRemoteSequence)
        {
            UseOrder([]);
            return;
        }

        // The remote order applies only on the first run of each version.
        var isNewVersion = applicationData.Version != ApplicationData.RunningVersion;
        var order = isNewVersion ? RemoteOrder() : SavedLevelSequence;
        UseOrder(ConvertTools.StringToIntList(order, 0, levelSequence.LevelsCount));
        // A remote order that yields no IDs leaves the version unsaved, so the next run still
        // counts as new.
        if (!isNewVersion || LevelSequencesIDs.Count == 0)
            return;

        // The saved order is read here before SaveOrder overwrites it. The result holds the same
        // IDs rearranged, so LevelsCount stays right: for the new order 5 3 8 with only 8 shown,
        // it is 8 5 3 and the level index becomes 1.
        LevelSequencesIDs = progress.HandleUpdate(LevelSequencesIDs, SavedLevelSequence);
        SaveOrder();
        applicationData.Version = ApplicationData.RunningVersion;
    }

    public ContentReference GetLevelByIndex(int levelIndex, bool needShuffle)
    {
        if (needShuffle)
        {
            // The caller's index belongs to the finished lap, so the one that TurnLap sets
            // replaces it.
            TurnLap();
            levelIndex = progress.LevelIndex;
        }

        return LevelSequencesIDs.Count == 0
            ? levelSequence.GetLevelByIndex(levelIndex)
            : levelSequence.GetLevelByID(LevelSequencesIDs[levelIndex]);
    }

    public int GetCurrentLevelID(int levelIndex) => LevelSequencesIDs.Count == 0 ? levelIndex : LevelSequencesIDs[levelIndex];

    public void SaveLevelIDAsShown(int levelIndex, ContentReference? definiteAssetRef = null) => progress.SaveLevelIDAsShown(
        definiteAssetRef is { } reference ? levelSequence.GetIDByRef(reference) : GetCurrentLevelID(levelIndex));

    public void ShuffleLevelIndexes()
    {
        ConvertTools.ShuffleLevelIndexes(LevelSequence.OpeningLevels, SkipFinishLevelsNumAfterLap, LevelSequencesIDs);
        SaveOrder();
    }

    public bool IsSavedLevelSequenceStringExist() => !string.IsNullOrWhiteSpace(SavedLevelSequence);

    private string RemoteOrder()
    {
        var order = configService.LevelSequenceStringIDs!;
        var ids = order.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (ids.Length <= LongestOrder)
            return order;

        Log.Warning($"The remote gameplay_sequence lists {ids.Length} levels; only the first {LongestOrder} are played.");
        return string.Join(' ', ids.Take(LongestOrder));
    }

    private void UseOrder(List<int> ids)
    {
        LevelSequencesIDs = ids;
        progress.LevelsCount = ids.Count > 0 ? ids.Count : levelSequence.LevelsCount;
    }

    private void TurnLap()
    {
        progress.Lap++;
        progress.LevelIndex = LevelSequence.OpeningLevels;
        // With no IDs in use there is nothing to reorder, and the new lap replays the list's own
        // order from OpeningLevels.
        if (IsSavedLevelSequenceStringExist() && LevelSequencesIDs.Count > 0)
            ShuffleLevelIndexes();
    }

    private void SaveOrder() => SavedLevelSequence = ConvertTools.ConvertIndexListToString(LevelSequencesIDs);
}
