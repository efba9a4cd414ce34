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

    /// <summary>Its failure is logged as <see cref="Log.Failure"/> has it: a host's or a disk's in one line.</summary>
    private async Task Preload(int index, bool needShuffle, ContentReference? definiteAssetRef)
    {
        var reference = definiteAssetRef ?? levelSequenceService.GetLevelByIndex(index, needShuffle);
        try
        {
            await Load(reference);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Failure(error);
        }
    }

    private async Task<Entity> Load(ContentReference reference) => _cachedEntities.GetValueOrDefault(reference.AssetGUID)
        ?? (_cachedEntities[reference.AssetGUID] = (await assetProvider.Load<Entity>(reference))!);
}
