/*
 * Answers reads from a parsed JSON tree, converting the token found, or the whole tree, at each
 * call.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.LiveOps.Configuration.Json;

/// <summary>A section held as a JSON object or array. Keys are JSON paths.</summary>
public sealed class JsonConfigurationSection(JContainer container, JsonSerializer serializer) : IConfigurationSection
{
    private readonly JContainer _container = Guard.ArgumentNotNull(container);
    private readonly JsonSerializer _serializer = Guard.ArgumentNotNull(serializer);

    public object? GetValue(string key, Type type)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        Guard.ArgumentNotNull(type);
        // With {"a":{"b":2}}, the key a.b selects 2, while a.c selects nothing and throws.
        var token = _container.SelectToken(key) ?? throw new KeyNotFoundException(key);
        // A key written with a JSON null does exist, so it gives null and not the exception.
        return token.Type == JTokenType.Null ? null : token.ToObject(type, _serializer);
    }

    public object? ToObject(Type type) => _container.ToObject(Guard.ArgumentNotNull(type), _serializer);
}
