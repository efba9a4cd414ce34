namespace Assets;

/// <summary>Loads templates by content reference and keeps their handles until they are cleaned.</summary>
public sealed class AssetProvider(ContentDownloadingService contentDownloadingService, Runtime runtime)
{
    private readonly Dictionary<string, List<ContentHandle>> _handles = [];
    private readonly Dictionary<string, ContentHandle> _completedCache = [];

    /// <summary>The template, or a component of its root; null when it is no <typeparamref name="T"/>.</summary>
    public async Task<T?> Load<T>(ContentReference assetReference)
        where T : class
    {
        var template = await (_completedCache.GetValueOrDefault(assetReference.AssetGUID)?.Loading ?? LoadAnew(assetReference));
        return template as T ?? template.Find<T>();
    }

    public void Clean(string? key)
    {
        if (key is null || !_handles.Remove(key, out var handles))
            return;

        handles.ForEach(handle => handle.Release());
        _completedCache.Remove(key);
    }

    public void CleanAll()
    {
        foreach (var key in _handles.Keys.ToArray())
            Clean(key);
    }

    private async Task<Entity> LoadAnew(ContentReference reference)
    {
        await contentDownloadingService.DownloadIfNeed(reference);

        var (key, handle) = (reference.AssetGUID, runtime.Content.Load(reference));
        var handles = _handles[key] = _handles.GetValueOrDefault(key) ?? [];
        handles.Add(handle);
        try
        {
            var template = await handle.Loading;
            if (!handle.IsReleased)
                _completedCache[key] = handle;

            return template;
        }
        catch
        {
            // Released, so that the next try reads the files afresh.
            handles.Remove(handle);
            handle.Release();
            throw;
        }
    }
}
