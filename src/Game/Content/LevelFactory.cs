namespace Assets;

public sealed class LevelFactory(AssetProvider assetProvider, ILevelSequence levelSequenceService) : ILevelFactory
{
    private readonly Dictionary<string, Entity> _cachedEntities = [];

    public string? LastInstantiatedAssetGUID { get; private set; }

    public async Task<Entity> GetLevel(int index, ContentReference? definiteAssetRef)
    {
        var reference = definiteAssetRef ?? levelSequenceService.GetLevelByIndex(index, needShuffle: false);
        LastInstantiatedAssetGUID = reference.AssetGUID;
        return await Load(reference);
    }

    public void PreloadLevel(int index, bool needShuffle, ContentReference? definiteAssetRef) =>
        Preload(index, needShuffle, definiteAssetRef).Forget();

    public void CleanAll()
    {
        assetProvider.CleanAll();
        _cachedEntities.Clear();
    }

    public void Clean(string? key)
    {
        assetProvider.Clean(key);
        if (key is not null)
            _cachedEntities.Remove(key);
    }

    /// <summary>
    /// A failure of the host or the disk is left to the level's start, which loads it again and tells of the failure once for
    /// all its tries; telling of it here as well would say it twice. A fault of the program is logged.
    /// </summary>
    private async Task Preload(int index, bool needShuffle, ContentReference? definiteAssetRef)
    {
        var reference = definiteAssetRef ?? levelSequenceService.GetLevelByIndex(index, needShuffle);
        try
        {
            await Load(reference);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error) || SafeFile.IsDamage(error))
        {
        }
    }

    private async Task<Entity> Load(ContentReference reference) => _cachedEntities.GetValueOrDefault(reference.AssetGUID)
        ?? (_cachedEntities[reference.AssetGUID] = (await assetProvider.Load<Entity>(reference))!);
}
