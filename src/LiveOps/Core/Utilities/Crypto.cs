/*
 * Encodes a text to bytes, hashes them and writes the digest as hexadecimal.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orvane.LiveOps;

/// <summary>Lower-case hexadecimal digests of texts. They name files and protect nothing.</summary>
public static class Crypto
{
    /// <summary>
    /// Another encoding can give the same text another hash, and so another file name.
    /// </summary>
    public static string GetMd5Hash(string text, Encoding? encoding = null)
    {
        using var md5 = MD5.Create();
        return GetHash(md5, text, encoding ?? Encoding.UTF8);
    }

    /// <summary>
    /// The caller still owns the algorithm, which is not disposed here. Empty text throws.
    /// </summary>
    public static string GetHash(HashAlgorithm algorithm, string text, Encoding encoding)
    {
        Guard.ArgumentNotNull(algorithm);
        Guard.ArgumentNotNullOrEmpty(text);
        return Convert.ToHexStringLower(algorithm.ComputeHash(Guard.ArgumentNotNull(encoding).GetBytes(text)));
    }
}
