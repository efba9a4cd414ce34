namespace Assets;

/// <summary>All the main levels: those that come with the game, then those on the content host.</summary>
public sealed class LevelSequence : Asset
{
    /// <summary>How many levels at the start are played only once; every later lap begins after them.</summary>
    public const int OpeningLevels = 20;

    [Authored] public List<LevelRefObject> localLevels = [];
    [Authored] public List<LevelRefObject> remoteLevels = [];

    private List<LevelRefObject> sequenceList = [];

    public IReadOnlyList<LevelRefObject> GeneralSequence => sequenceList.Count == localLevels.Count + remoteLevels.Count
        ? sequenceList
        : sequenceList = [.. localLevels, .. remoteLevels];

    public int LevelsCount => GeneralSequence.Count;

    public ContentReference GetLevelByIndex(int index) => GeneralSequence[index].ReferenceEntity;

    /// <summary>An unknown ID gets a random local level instead, from beyond the opening ones where there are such.</summary>
    public ContentReference GetLevelByID(int id)
    {
        if (GeneralSequence.FirstOrDefault(level => level.idIndex == id) is { } known)
            return known.ReferenceEntity;

        Log.Error($"MyException: incorrect ID {id}");
        var first = localLevels.Count > OpeningLevels ? OpeningLevels : 0;
        return localLevels[Runtime.Random.Next(first, localLevels.Count)].ReferenceEntity;
    }

    public int GetIDByRef(ContentReference reference) =>
        GeneralSequence.First(level => level.ReferenceEntity.AssetGUID == reference.AssetGUID).idIndex;
}
