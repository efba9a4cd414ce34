using System.Security.Cryptography;

namespace Smudge.Engine;

/// <param name="Name">Its path within the bundle's folder.</param>
internal sealed record BundleFile(string Name, long Size, string Sha256)
{
    public bool Matches(byte[] content) => content.Length == Size
        && Convert.ToHexString(SHA256.HashData(content)).Equals(Sha256, StringComparison.OrdinalIgnoreCase);
}
