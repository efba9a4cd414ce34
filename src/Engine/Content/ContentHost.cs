namespace Smudge.Engine;

/// <summary>Where remote content comes from: a static web server, or a folder. Used off the main thread.</summary>
/// <param name="address">A web address or a folder; a relative folder lies beside the assets.</param>
internal sealed class ContentHost(Runtime runtime, string address)
{
    // The catalog is asked for at start-up, which must not wait long for a silent host.
    private static readonly TimeSpan CatalogTimeout = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan FileTimeout = TimeSpan.FromSeconds(60);

    public Task<byte[]> FetchCatalog(CancellationToken quit) =>
        Fetch(ContentSystem.CatalogName, Network.MaxResponseBytes, CatalogTimeout, quit);

    /// <exception cref="InvalidDataException">What came is not what the catalog describes.</exception>
    public async Task<byte[]> Fetch(Bundle bundle, BundleFile file, CancellationToken quit)
    {
        var path = $"{bundle.Key}/{file.Name}";
        var content = await Fetch(path, file.Size, FileTimeout, quit);
        return file.Matches(content) ? content : throw new InvalidDataException($"The download of {path} is damaged.");
    }

    private Task<byte[]> Fetch(string path, long maxBytes, TimeSpan timeout, CancellationToken quit)
    {
        var escaped = string.Join('/', path.Split('/').Select(Uri.EscapeDataString));
        if (WebAddresses.TryParse($"{address.TrimEnd('/')}/{escaped}", out var url))
            return runtime.Network.Get(url, maxBytes, timeout, quit);

        if (address.AsSpan().IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            return Task.FromException<byte[]>(new InvalidDataException($"The content host {address} is neither a web address nor a folder."));

        var gameFolder = Path.GetFullPath(Path.Combine(runtime.Host.AssetFolder, ".."));
        return File.ReadAllBytesAsync(Path.Combine(gameFolder, address, path), quit);
    }
}
