namespace Assets;

/// <summary>All the main levels: those that come with the game, then those on the content host.</summary>
public sealed class LevelSequence : Asset
{
    [Authored] public List<LevelRefObject> localLevels = [];
    [Authored] public List<LevelRefObject> remoteLevels = [];

    private List<LevelRefObject> sequenceList = [];

    public IReadOnlyList<LevelRefObject> GeneralSequence => sequenceList.Count == localLevels.Count + remoteLevels.Count
        ? sequenceList
        : sequenceList = [.. localLevels, .. remoteLevels];

    public int LevelsCount => GeneralSequence.Count;
}
