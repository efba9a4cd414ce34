using System.Security.Cryptography;
using System.Text;

namespace Smudge.Engine;

/// <summary>An entry of the catalog: a folder of the content root, with its files.</summary>
internal sealed record Bundle(string Key, IReadOnlyList<BundleFile> Files)
{
    public long Size => Files.Sum(file => file.Size);

    /// <summary>Changes whenever any of the files does.</summary>
    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Listing)), 0, 16);

    public bool IsSound => StaysInside(Key) && Files is [_, ..]
        && Files.All(file => file is { Size: >= 0 and <= Network.MaxResponseBytes } && StaysInside(file.Name));

    private string Listing => Key + string.Concat(Files.Select(file => $"\n{file.Name} {file.Sha256}"));

    private static bool StaysInside(string? path) => path is not null && AssetLibrary.StaysInsideRoot(path);
}
