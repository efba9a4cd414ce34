namespace Smudge.Engine;

/// <summary>Downloaded bundles, in folders named by fingerprint, and the last catalog. Used off the main thread.</summary>
internal sealed class ContentCache(string folder)
{
    private readonly Lock _gate = new();

    private string CatalogPath => Path.Combine(folder, ContentSystem.CatalogName);

    public string FolderOf(Bundle bundle) => Path.Combine(folder, bundle.Fingerprint);

    /// <summary>Checks the files themselves, so that one damaged on the disk is downloaded again.</summary>
    public bool Holds(Bundle bundle)
    {
        lock (_gate)
        {
            return bundle.Files.All(file =>
                PathOf(bundle, file) is var path && File.Exists(path) && file.Matches(File.ReadAllBytes(path)));
        }
    }

    public void Store(Bundle bundle, IEnumerable<byte[]> contents)
    {
        lock (_gate)
        {
            foreach (var (file, content) in bundle.Files.Zip(contents))
                SafeFile.Replace(PathOf(bundle, file), content);
        }
    }

    public Catalog ReadCatalog()
    {
        try
        {
            lock (_gate)
                return Catalog.Parse(File.ReadAllBytes(CatalogPath));
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsDiskFailure(error))
        {
            return new Catalog();
        }
    }

    public void StoreCatalog(byte[] json)
    {
        lock (_gate)
        {
            if (!File.Exists(CatalogPath) || !File.ReadAllBytes(CatalogPath).AsSpan().SequenceEqual(json))
                SafeFile.Replace(CatalogPath, json);
        }
    }

    /// <summary>Deletes the bundles that the catalog no longer lists.</summary>
    public void Prune(Catalog catalog)
    {
        lock (_gate)
        {
            foreach (var stale in Directory.GetDirectories(folder).Except(catalog.Bundles.Select(FolderOf)))
                Directory.Delete(stale, recursive: true);
        }
    }

    private string PathOf(Bundle bundle, BundleFile file) => Path.Combine(FolderOf(bundle), file.Name);
}
