/*
 * Parses one JSON document and answers reads from its root section, so keys are paths from the
 * document's root. Load is the way in, as the constructor is private.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.LiveOps.Json;

namespace Orvane.LiveOps.Configuration.Json;

/// <summary>A whole configuration in one JSON document.</summary>
public sealed class JsonConfigurationManager : IConfigurationManager, IConfigurationSection
{
    private readonly JsonConfigurationSection _root;

    private JsonConfigurationManager(JsonConfigurationSection root) => _root = root;

    public static JsonConfigurationManager Load(TextReader textReader, JsonSerializer serializer)
    {
        using var reader = new VerbatimJsonReader(Guard.ArgumentNotNull(textReader));
        var document = JToken.ReadFrom(reader, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
        // The root must be a container, such as an object or array; a document holding just 5
        // fails this cast.
        return new(new JsonConfigurationSection((JContainer)document, serializer));
    }

    public object? GetValue(string key, Type type) => _root.GetValue(key, type);

    public object? ToObject(Type type) => _root.ToObject(type);
}
