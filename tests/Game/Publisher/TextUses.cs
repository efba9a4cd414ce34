using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Smudge.Tests;

/// <summary>The keys of texts that the shipped templates and the code name, read from the files themselves.</summary>
internal static partial class TextUses
{
    public static readonly string Assets = TestStage.SourceAssets;

    private static readonly string Sources = Path.Combine(Path.GetDirectoryName(Assets)!, "src");

    // Fields whose value is a key of a text. A template's parameter becomes one when it flows into such a field.
    private static readonly HashSet<string> KeyFields = ["key", "localizationId", "localizationKey", "titleKey", "textKey", "monthKeys", "dateMonthKeys", "levelID"];

    private static readonly Dictionary<string, YamlNode> Templates = Directory
        .EnumerateFiles(Assets, "*.yaml", SearchOption.AllDirectories)
        .Where(path => !Relative(path).StartsWith("texts/", StringComparison.Ordinal))
        .ToDictionary(Relative, Read);

    /// <summary>Texts by language code, as shipped.</summary>
    public static readonly Dictionary<string, Dictionary<string, string>> Tables = Directory
        .EnumerateFiles(Path.Combine(Assets, "texts"), "*.yaml")
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path)!, path => ((YamlMappingNode)Read(path)).Children
            .ToDictionary(entry => Scalar(entry.Key) ?? "", entry => Scalar(entry.Value) ?? ""));

    private static readonly string[] Code = [.. Directory.EnumerateFiles(Sources, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)];

    [GeneratedRegex(@"\b(?:getLocalizedString|GetLocalizedString|hasLocalizedMessage|getLocalizedCount)\(")]
    private static partial Regex LookUp { get; }

    [GeneratedRegex(@"\bgetLocalizedCount\(")]
    private static partial Regex CountLookUp { get; }

    [GeneratedRegex(@"(?<![\$@\w])""((?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal { get; }

    // Keys as code writes them: "Hud.Level", "RaceEvent.Button.Open".
    [GeneratedRegex(@"^[A-Z][A-Za-z]*(?:\.[A-Z][A-Za-z]*)+$")]
    private static partial Regex DottedKey { get; }

    // A key that code builds: $"Calendar.Day{index}" uses every key that starts with "Calendar.Day".
    [GeneratedRegex(@"\$""([A-Za-z][\w\-]*[._][\w.\-]*)\{")]
    private static partial Regex BuiltKey { get; }

    /// <summary>Keys that some template or some code asks for by name.</summary>
    public static IReadOnlySet<string> Named { get; } = NamedKeys();

    /// <summary>Keys of texts that name a count, and so give a form for each form that a count takes.</summary>
    public static IReadOnlySet<string> Counted { get; } = Code
        .SelectMany(file => CountLookUp.Matches(file).SelectMany(call => Literal.Matches(FirstArgument(file, call.Index + call.Length))))
        .Select(match => match.Groups[1].Value)
        .ToHashSet();

    /// <summary>Whether anything could ask for the key: by name, by building it, or by the level it belongs to.</summary>
    public static bool IsUsed(string key) =>
        Named.Contains(key) || Everywhere.Contains(key) || Prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    // Every scalar of every template and every literal of the code, besides the keys of each level's task.
    private static readonly HashSet<string> Everywhere =
    [
        .. Templates.Values.SelectMany(Scalars),
        .. Code.SelectMany(file => Literal.Matches(file).Select(match => match.Groups[1].Value)),
        .. Directory.EnumerateDirectories(Path.Combine(Assets, "levels")).Select(folder => $"Task.{Path.GetFileName(folder)}"),
    ];

    private static readonly string[] Prefixes =
        [.. Code.SelectMany(file => BuiltKey.Matches(file).Select(match => match.Groups[1].Value)).Distinct()];

    private static HashSet<string> NamedKeys()
    {
        var keyParams = FlowIntoKeys();
        var keys = new HashSet<string>();
        foreach (var (path, root) in Templates)
        {
            foreach (var (field, value) in Fields(path, root, keyParams))
            {
                if (Scalar(value) is { Length: > 0 } key && !key.StartsWith('$'))
                    keys.Add(key);
                else if (value is YamlSequenceNode list)
                    keys.UnionWith(list.Select(Scalar).OfType<string>());
            }
        }

        foreach (var file in Code)
        {
            foreach (Match call in LookUp.Matches(file))
                keys.UnionWith(Literal.Matches(FirstArgument(file, call.Index + call.Length)).Select(match => match.Groups[1].Value));
            if (LookUp.IsMatch(file))
                keys.UnionWith(Literal.Matches(file).Select(match => match.Groups[1].Value).Where(literal => DottedKey.IsMatch(literal)));
        }

        return keys;
    }

    // Each template's parameters that end up in a key field, through as many templates as it takes.
    private static Dictionary<string, HashSet<string>> FlowIntoKeys()
    {
        var keyParams = Templates.Keys.ToDictionary(path => path, _ => new HashSet<string>());
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (path, root) in Templates)
            {
                foreach (var (_, value) in Fields(path, root, keyParams))
                {
                    if (Scalar(value) is ['$', .. var name])
                        changed |= keyParams[path].Add(name);
                }
            }
        }

        return keyParams;
    }

    // The key fields of a template, and the values it hands to the key parameters of the templates it uses.
    private static IEnumerable<(string Field, YamlNode Value)> Fields(string path, YamlNode node, Dictionary<string, HashSet<string>> keyParams)
    {
        switch (node)
        {
            case YamlMappingNode mapping:
                var used = Scalar(Child(mapping, "use")) is { } use ? keyParams.GetValueOrDefault(Resolve(path, use)) : null;
                foreach (var (key, value) in mapping.Children)
                {
                    var field = Scalar(key)!;
                    if (KeyFields.Contains(field))
                        yield return (field, value);
                    if (field == "with" && used is not null && value is YamlMappingNode with)
                    {
                        foreach (var (name, given) in with.Children)
                        {
                            if (used.Contains(Scalar(name)!))
                                yield return (Scalar(name)!, given);
                        }
                    }

                    foreach (var inner in Fields(path, value, keyParams))
                        yield return inner;
                }

                break;
            case YamlSequenceNode sequence:
                foreach (var inner in sequence.SelectMany(item => Fields(path, item, keyParams)))
                    yield return inner;
                break;
        }
    }

    private static string FirstArgument(string code, int start)
    {
        var depth = 0;
        for (var i = start; i < code.Length; i++)
        {
            switch (code[i])
            {
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}' when depth == 0:
                case ',' when depth == 0:
                    return code[start..i];
                case ')' or ']' or '}':
                    depth--;
                    break;
            }
        }

        return code[start..];
    }

    private static string Resolve(string from, string use) => use.StartsWith("./", StringComparison.Ordinal)
        ? Relative(Path.GetFullPath(Path.Combine(Assets, Path.GetDirectoryName(from)!, use)))
        : use;

    private static IEnumerable<string> Scalars(YamlNode node) => node.AllNodes.Select(Scalar).OfType<string>();

    private static YamlNode? Child(YamlMappingNode mapping, string name) =>
        mapping.Children.TryGetValue(new YamlScalarNode(name), out var child) ? child : null;

    private static string? Scalar(YamlNode? node) => (node as YamlScalarNode)?.Value;

    private static string Relative(string path) => Path.GetRelativePath(Assets, path).Replace('\\', '/');

    private static YamlNode Read(string path)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(path)));
        return stream.Documents is [var document, ..] ? document.RootNode : new YamlMappingNode();
    }
}
