namespace Smudge.Engine;

/// <summary>
/// Templates that may have to be fetched first. A folder under the asset root is on the device; any other comes from the
/// content host, is checked against its catalog and kept in the data folder. Every operation completes in a later frame.
/// </summary>
public sealed class ContentSystem(Runtime runtime)
{
    public const string CatalogName = "catalog.json";

    private readonly ContentCache _cache = new(Path.Combine(runtime.DataFolder, "content"));
    private readonly Dictionary<string, int> _holds = [];
    private readonly FailureReport _keeping = new();
    private volatile Catalog _catalog = new();
    private ContentHost? _host;
    private volatile bool _catalogUnstored;
    private int _catalogFailing;

    private ContentHost Host => _host ?? throw new InvalidOperationException("The content system is not initialised.");

    /// <summary>Fetches the host's catalog. A host that is away is no failure: what is on the device still plays.</summary>
    /// <param name="hostAddress">A web address or a folder; a relative folder lies beside the assets.</param>
    public Task InitializeAsync(string hostAddress)
    {
        _host = new ContentHost(runtime, hostAddress);
        return runtime.Background.Run(async quit =>
        {
            Catalog fetched;
            try
            {
                fetched = await RefreshCatalog(quit);
            }
            catch (Exception error) when (SafeFile.IsDamage(error) || SafeFile.IsDiskFailure(error))
            {
                CatalogFailed($"Starting with the last known content catalog. {error.Message}");
                return _catalog = _cache.ReadCatalog();
            }

            Prune(fetched);
            return fetched;
        });
    }

    /// <summary>0 when all of it is on the device; at least 1 otherwise, also while its size is not known.</summary>
    public Task<long> GetDownloadSizeAsync(ContentReference reference) =>
        runtime.Background.Run(() => TryMount(reference) ? 0 : Math.Max(1, _catalog.Find(reference)?.Size ?? 0));

    /// <summary>Stores the reference's folder only when every one of its files came whole and unaltered.</summary>
    public Task DownloadAsync(ContentReference reference) => runtime.Background.Run(async quit =>
    {
        var bundle = await Find(reference, quit);
        Dictionary<string, byte[]> contents = [];
        foreach (var file in bundle.Files)
            contents[file.Name] = await Host.Fetch(bundle, file, quit);

        // What came, checked already, is played where the disk did not keep it, or keeps it and will not give it back.
        Keep(() => _cache.Store(bundle, contents));
        if (!_cache.Holds(bundle))
            runtime.Assets.Mount(reference.Folder, contents);

        return bundle;
    });

    /// <summary>Begins to load a template that is on the device.</summary>
    public ContentHandle Load(ContentReference reference)
    {
        _holds[reference.Folder] = _holds.GetValueOrDefault(reference.Folder) + 1;
        return new ContentHandle(LoadTemplate(reference), () => Release(reference.Folder));
    }

    private async Task<Entity> LoadTemplate(ContentReference reference) =>
        runtime.Assets.Exists(reference.AssetGUID) || await runtime.Background.Run(() => TryMount(reference))
            ? await runtime.Assets.LoadAsync<Entity>(reference.AssetGUID)
            : throw new FileNotFoundException($"{reference} is not on the device.");

    private void Release(string folder)
    {
        if (--_holds[folder] == 0)
            runtime.Assets.Unload(folder);
    }

    /// <summary>
    /// The reference's bundle in the host's catalog, which may have changed since it was read, or, where the host gives none
    /// (silent, too slow, too large, damaged, redirected without end), in the last one known.
    /// </summary>
    /// <exception cref="IOException">The host gave no catalog, and the last known one does not list the bundle.</exception>
    /// <exception cref="InvalidDataException">Neither catalog lists it, or the host's was damaged.</exception>
    private async Task<Bundle> Find(ContentReference reference, CancellationToken quit)
    {
        Catalog fetched;
        try
        {
            fetched = await RefreshCatalog(quit);
        }
        catch (Exception error) when ((SafeFile.IsDamage(error) || SafeFile.IsDiskFailure(error)) && _catalog.Find(reference) is { } known)
        {
            // The catalog vouches for the files by their hashes, so a host that will not give it now is left for the last one.
            CatalogFailed($"The content catalog could not be fetched, so the last known one serves. {error.Message}");
            return known;
        }

        return fetched.Find(reference) ?? throw new InvalidDataException($"The content host does not have {reference}.");
    }

    private async Task<Catalog> RefreshCatalog(CancellationToken quit)
    {
        var json = await Host.FetchCatalog(quit);
        _catalog = Catalog.Parse(json);
        Volatile.Write(ref _catalogFailing, 0);
        StoreCatalog(json);
        return _catalog;
    }

    /// <summary>Logs the first of a run of catalogs that the host did not give, a run ending with one that it gives.</summary>
    private void CatalogFailed(string message)
    {
        if (Interlocked.Exchange(ref _catalogFailing, 1) == 0)
            Log.Info(message);
    }

    /// <summary>
    /// A catalog or a level that cannot be kept is still used, from memory: keeping it only serves a later start. The store is
    /// tried again with each catalog fetched and each level asked for. Only the first failure of a run is logged, a run
    /// ending when everything is kept.
    /// </summary>
    private void StoreCatalog(byte[] json) => _catalogUnstored = !Keep(() => _cache.StoreCatalog(json));

    private bool Keep(Action store)
    {
        if (!_catalogUnstored && _cache.Unstored.Count == 0)
            _keeping.Succeeded();

        try
        {
            store();
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            _keeping.Failed(LogSeverity.Warning, $"Downloaded content cannot be kept on the device, so it is used from memory and stored later: {error.Message}");
            return false;
        }
    }

    private void Prune(Catalog catalog)
    {
        try
        {
            _cache.Prune(catalog);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // A cache that cannot be kept has said so already.
            if (!_catalogUnstored)
                Log.StoreFailure(LogSeverity.Warning, $"Levels that the content catalog no longer lists cannot be deleted: {error.Message}");
        }
    }

    private bool TryMount(ContentReference reference)
    {
        StoreHeld();
        if (runtime.Assets.Exists(reference.AssetGUID))
            return true;

        if (_catalog.Find(reference) is not { } bundle)
            return false;

        if (!_cache.Holds(bundle))
            return false;

        runtime.Assets.Mount(reference.Folder, _cache.FolderOf(bundle));
        return true;
    }

    /// <summary>Tries again to keep what the disk refused; what it now takes is loaded from there.</summary>
    private void StoreHeld()
    {
        if (_cache.Unstored.Count == 0)
            return;

        List<Bundle> stored = [];
        Keep(() => _cache.StoreHeld(stored));
        foreach (var bundle in stored.Where(_cache.Holds))
            runtime.Assets.Mount(bundle.Key, _cache.FolderOf(bundle));
    }
}
