/*
 * Assigns each file below AssetFolder to the shipped assets or to the host, by the folders that
 * config/levels.yaml names under remoteLevels. Execute reads those folders, groups the files by
 * them, and fills Files with the output paths and Catalog with JSON that describes the hosted
 * files. A listed folder without files is logged as an error, which makes the task fail.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>Divides the assets between the game and the content host. MSBuild compiles this file itself.</summary>
public sealed class SplitAssets : Task
{
    [Required] public string AssetFolder { get; set; }

    /// <summary>Every asset, with its place in the output as <c>Link</c>.</summary>
    [Output] public ITaskItem[] Files { get; set; }

    [Output] public string Catalog { get; set; }

    public override bool Execute()
    {
        // The cut below removes this path and one separator, so the folder is expected without a
        // separator at its end.
        AssetFolder = Path.GetFullPath(AssetFolder);
        var remoteFolders = RemoteFolders();
        // Forward slashes and ordinal order keep paths and their order the same across systems.
        // The slash in the test keeps levels/pack10/a.png out of levels/pack1. A file that matches
        // no folder gets the key null.
        var byFolder = Directory.GetFiles(AssetFolder, "*", SearchOption.AllDirectories)
            .Select(file => file.Substring(AssetFolder.Length + 1).Replace('\\', '/'))
            .OrderBy(path => path, StringComparer.Ordinal)
            .ToLookup(path => remoteFolders.Find(folder => path.StartsWith(folder + "/", StringComparison.Ordinal)));

        foreach (var missing in remoteFolders.Where(folder => !byFolder.Contains(folder)))
            Log.LogError($"config/levels.yaml lists {missing}, which has no files.");

        Files = byFolder.SelectMany(files => files.Select(path => Item(path, files.Key is null ? "assets" : "host"))).ToArray();
        Catalog = $"[\n{string.Join(",\n", remoteFolders.Select(folder => Entry(folder, byFolder[folder])))}\n]";
        return !Log.HasLoggedErrors;
    }

    private List<string> RemoteFolders()
    {
        // Comments go first, so that a path in a commented line does not count as a level.
        var levels = Regex.Replace(File.ReadAllText(Path.Combine(AssetFolder, "config", "levels.yaml")), "#.*", "");
        // Takes the text from remoteLevels up to the next line that starts with a word character,
        // or to the end. Without that key the match is empty and there are no remote folders.
        var remoteLevels = Regex.Match(levels, @"(?msi)^remoteLevels:.*?(?=^\w|\z)").Value;
        // levels/pack1/a.yaml gives levels/pack1, and a second level in that folder adds nothing.
        return Regex.Matches(remoteLevels, @"[\w/-]+(?=/[\w-]+\.yaml)")
            .Cast<Match>().Select(path => path.Value).Distinct().ToList();
    }

    private ITaskItem Item(string path, string destination) =>
        new TaskItem(Path.Combine(AssetFolder, path), new Dictionary<string, string> { ["Link"] = $"{destination}/{path}" });

    private string Entry(string folder, IEnumerable<string> paths) =>
        $"  {{\"key\": \"{folder}\", \"files\": [\n{string.Join(",\n", paths.Select(path => Describe(folder, path)))}]}}";

    private string Describe(string folder, string path)
    {
        using var sha256 = SHA256.Create();
        var content = File.ReadAllBytes(Path.Combine(AssetFolder, path));
        // Two lowercase hex digits a byte, 64 in all.
        var hash = string.Concat(sha256.ComputeHash(content).Select(value => value.ToString("x2")));
        // Names are relative to the entry's key: levels/pack1/a.png is listed as a.png.
        return $"    {{\"name\": \"{path.Substring(folder.Length + 1)}\", \"size\": {content.Length}, \"sha256\": \"{hash}\"}}";
    }
}
