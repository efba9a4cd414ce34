/*
 * Converts what YamlDotNet parsed into records for maps, lists, single values and empty values,
 * each with its file, line and field. AsText, AsList and AsMap narrow a node to the kind the
 * caller needs, or throw an error that names that place. With and Without return new maps instead
 * of changing the old one, so merged trees can share nodes.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Smudge.Engine;

/// <summary>A YAML value that remembers where it was written, also after it was merged into another file's values.</summary>
internal abstract record Node(Node.Origin From)
{
    public static Node Parse(string file, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException or ArgumentException)
        {
            throw new TemplateException(file, (error as YamlException)?.Start.Line ?? 1, "", error.Message);
        }

        // An empty file reads as a map without keys. Of several documents in one file only the
        // first is used.
        return stream.Documents.Count == 0 ? new Map(new Origin(file, 1, ""), []) : Convert(stream.Documents[0].RootNode, file, "");
    }

    public TemplateException Error(string problem) => new(From.File, From.Line, From.Field, problem);

    public string AsText() => (this as Scalar)?.Text ?? throw Error("expected a single value");

    public IReadOnlyList<Node> AsList() => (this as List)?.Items ?? throw Error("expected a list");

    public Map AsMap() => this as Map ?? throw Error("expected keys and values");

    /// <summary>Makes a path that starts with <c>./</c> relative to the content root.</summary>
    public string Locate(string path) =>
        path.StartsWith("./", StringComparison.Ordinal) ? From.File[..(From.File.LastIndexOf('/') + 1)] + path[2..] : path;

    /// <summary>
    /// A map's values take their own key as field, while list items take the field of their list:
    /// in size: [1, x] the error for x names size.
    /// </summary>
    private static Node Convert(YamlNode node, string file, string field)
    {
        var origin = new Origin(file, node.Start.Line, field);
        // Only an unquoted null, ~ or nothing at all is empty; a quoted "null" stays text.
        return node switch
        {
            YamlMappingNode map => new Map(origin, new(map.Children.Select(
                entry => KeyValuePair.Create(entry.Key.ToString(), Convert(entry.Value, file, entry.Key.ToString()))))),
            YamlSequenceNode list => new List(origin, [.. list.Select(item => Convert(item, file, field))]),
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new Empty(origin),
            _ => new Scalar(origin, ((YamlScalarNode)node).Value ?? ""),
        };
    }

    public sealed record Origin(string File, long Line, string Field);

    /// <summary>
    /// AsText, AsList and AsMap throw for this one too, so a caller that accepts an empty value
    /// must test for it first.
    /// </summary>
    public sealed record Empty(Origin From) : Node(From);

    public sealed record Scalar(Origin From, string Text) : Node(From);

    public sealed record List(Origin From, IReadOnlyList<Node> Items) : Node(From);

    public sealed record Map(Origin From, OrderedDictionary<string, Node> Entries) : Node(From)
    {
        public Node? this[string key] => Entries.GetValueOrDefault(key);

        /// <summary>
        /// A key that exists keeps its place, and a new one goes last.
        /// </summary>
        public Map With(string key, Node value) => new(From, new(Entries) { [key] = value });

        public Map Without(params string[] keys) => new(From, new(Entries.Where(entry => !keys.Contains(entry.Key))));
    }
}
