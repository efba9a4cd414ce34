/*
 * Fetches bytes through Get, which leaves the network alone when the address does not parse, and
 * decodes them as UTF-8 text or as an image.
 */
using System.Text;
using SkiaSharp;

namespace RemoteContent;

/// <summary>Downloads by address. Whatever fails yields null.</summary>
public sealed class RemoteOperationsHandler(Runtime runtime)
{
    public async Task<string?> GetJSON(string url) => await Get(url) is { } body ? Encoding.UTF8.GetString(body) : null;

    /// <summary>
    /// The pattern needs at least one byte, so an empty body gives null.
    /// </summary>
    public async Task<SKImage?> GetRemoteTexture(string url) =>
        await Get(url) is [_, ..] body ? SKImage.FromEncodedData(body) : null;

    private async Task<byte[]?> Get(string url) =>
        WebAddresses.TryParse(url, out var address) ? await runtime.Network.TryGet(address) : null;
}
