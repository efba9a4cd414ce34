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
    private volatile Catalog _catalog = new();
    private ContentHost? _host;
    private volatile bool _catalogStoreFailing;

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
            catch (Exception error) when (error is InvalidDataException || SafeFile.IsDiskFailure(error))
            {
                Log.Info($"Starting with the last known content catalog. {error.Message}");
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
        // The host may have come back, or been updated, since the catalog was read.
        var bundle = (await RefreshCatalog(quit)).Find(reference)
            ?? throw new InvalidDataException($"The content host does not have {reference}.");
        List<byte[]> contents = [];
        foreach (var file in bundle.Files)
            contents.Add(await Host.Fetch(bundle, file, quit));

        _cache.Store(bundle, contents);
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

    private async Task<Catalog> RefreshCatalog(CancellationToken quit)
    {
        var json = await Host.FetchCatalog(quit);
        _catalog = Catalog.Parse(json);
        StoreCatalog(json);
        return _catalog;
    }

    /// <summary>
    /// A catalog that cannot be kept is still used: it only serves a later start with the host away. The store is tried again
    /// with each catalog fetched, and only the first of a run of failures is logged.
    /// </summary>
    private void StoreCatalog(byte[] json)
    {
        try
        {
            _cache.StoreCatalog(json);
            _catalogStoreFailing = false;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            if (!_catalogStoreFailing)
                Log.Warning($"The content catalog cannot be kept on the device: {error.Message}");
            _catalogStoreFailing = true;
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
            Log.Warning($"Levels that the content catalog no longer lists cannot be deleted: {error.Message}");
        }
    }

    private bool TryMount(ContentReference reference)
    {
        if (runtime.Assets.Exists(reference.AssetGUID))
            return true;

        if (_catalog.Find(reference) is not { } bundle || !_cache.Holds(bundle))
            return false;

        runtime.Assets.Mount(reference.Folder, _cache.FolderOf(bundle));
        return true;
    }
}
