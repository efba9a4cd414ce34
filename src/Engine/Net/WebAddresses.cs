using System.Diagnostics.CodeAnalysis;

namespace Smudge.Engine;

public static class WebAddresses
{
    /// <summary>Whether the text is an http or https address.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Shows a page in the player's browser. Anything but a web address is refused: it could start a program.</summary>
    public static void OpenWebPage(this Runtime runtime, string address)
    {
        if (TryParse(address, out var page))
            runtime.Host.OpenBrowser?.Invoke(page);
        else if (address.Length > 0)
            Log.Warning($"Only http and https addresses are opened, not {address}.");
    }
}
