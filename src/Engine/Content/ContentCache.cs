namespace Smudge.Engine;

/// <summary>
/// Downloaded bundles, in folders named by fingerprint, and the last catalog. A bundle that the disk refuses is held in
/// memory until it can be stored. Used off the main thread.
/// </summary>
internal sealed class ContentCache(string folder)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, (Bundle Bundle, IReadOnlyDictionary<string, byte[]> Files)> _unstored = [];

    private string CatalogPath => Path.Combine(folder, ContentSystem.CatalogName);

    public string FolderOf(Bundle bundle) => Path.Combine(folder, bundle.Fingerprint);

    /// <summary>Checks the files themselves, so that one damaged on the disk is downloaded again.</summary>
    public bool Holds(Bundle bundle)
    {
        lock (_gate)
        {
            return bundle.Files.All(file => Stored(PathOf(bundle, file), file.Size) is { } content && file.Matches(content));
        }
    }

    /// <summary>Bundles that the disk refused.</summary>
    public List<Bundle> Unstored
    {
        get
        {
            lock (_gate)
                return [.. _unstored.Values.Select(held => held.Bundle)];
        }
    }

    /// <summary>
    /// Tries again to store each bundle that the disk refused, in one hold of the lock, so that no other thread stores one of
    /// them in between.
    /// </summary>
    /// <param name="stored">Is given each bundle that the disk takes now.</param>
    /// <exception cref="IOException">The disk refused again; what it refused stays held.</exception>
    public void StoreHeld(List<Bundle> stored)
    {
        lock (_gate)
        {
            foreach (var (bundle, files) in _unstored.Values.ToList())
            {
                Store(bundle, files);
                stored.Add(bundle);
            }
        }
    }

    /// <summary>Where the disk refuses, the bundle is held in memory, and the refusal thrown.</summary>
    public void Store(Bundle bundle, IReadOnlyDictionary<string, byte[]> contents)
    {
        lock (_gate)
        {
            try
            {
                foreach (var file in bundle.Files)
                    SafeFile.Replace(PathOf(bundle, file), contents[file.Name]);
                _unstored.Remove(bundle.Fingerprint);
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                _unstored[bundle.Fingerprint] = (bundle, contents);
                throw;
            }
        }
    }

    public Catalog ReadCatalog()
    {
        lock (_gate)
            return Stored(CatalogPath, Network.MaxResponseBytes) is { } json ? StoredRead.Read(CatalogPath, () => Catalog.Parse(json)) ?? new() : new();
    }

    public void StoreCatalog(byte[] json)
    {
        lock (_gate)
        {
            if (Stored(CatalogPath, Network.MaxResponseBytes) is not { } stored || !stored.AsSpan().SequenceEqual(json))
                SafeFile.Replace(CatalogPath, json);
        }
    }

    /// <summary>Deletes the bundles that the catalog no longer lists.</summary>
    public void Prune(Catalog catalog)
    {
        lock (_gate)
        {
            var disk = Disk.Current;
            foreach (var stale in disk.Folders(folder).Except(catalog.Bundles.Select(FolderOf)))
                disk.DeleteFolder(stale);
        }
    }

    private string PathOf(Bundle bundle, BundleFile file) => Path.Combine(FolderOf(bundle), file.Name);

    /// <summary>What a file of the cache holds, or null where it holds nothing usable, which is then fetched again.</summary>
    private static byte[]? Stored(string path, long maxBytes) => StoredRead.Read(path, () => Disk.Current.Read(path, (int)maxBytes));
}
