namespace Smudge.Engine;

public static class ShippedPages
{
    /// <summary>
    /// Shows a page of the shipped assets in the player's browser. The path is the game's own, never one from outside, and
    /// only a file that is there is handed on.
    /// </summary>
    /// <param name="assetPath">A path inside the content root, such as <c>support/en.html</c>.</param>
    public static void OpenShippedPage(this Runtime runtime, string assetPath)
    {
        var path = Path.GetFullPath(Path.Combine(runtime.Host.AssetFolder, assetPath));
        if (IsShipped(runtime.Host.AssetFolder, path))
            runtime.Host.OpenShippedPage?.Invoke(path);
        else
            Log.Warning($"{assetPath} is not a page shipped with the game and was not opened.");
    }

    /// <summary>Whether the path is that of an HTML file inside the folder.</summary>
    public static bool IsShipped(string assetFolder, string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(assetFolder)) + Path.DirectorySeparatorChar;
        return path == Path.GetFullPath(path) && path.StartsWith(root, StringComparison.Ordinal)
            && Path.GetExtension(path) == ".html" && File.Exists(path);
    }
}
