/*
 * Builds the exceptions that converters throw, and holds two helpers that return a value or throw.
 * All failures surface as JsonSerializationException.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Json;

/// <summary>The errors that the converters share.</summary>
internal static class JsonErrors
{
    public static JsonSerializationException UnexpectedToken(JsonReader reader) =>
        new($"Unexpected token or value. Token: {reader.TokenType}, Value: {reader.Value}");

    public static JsonSerializationException UnexpectedDateToken(JsonReader reader) =>
        new($"Unexpected token parsing date. Expected Integer or String, got {reader.TokenType}.");

    public static JsonSerializationException InvalidValue(Type type) => new($"Cannot convert invalid value to {type}.");

    /// <summary>
    /// Null is accepted only where the target type can hold it: a TimeSpan? member gets null, a
    /// TimeSpan member an error.
    /// </summary>
    public static object? NullOrThrow(Type type) =>
        type.IsNullableType() ? null : throw new JsonSerializationException($"Cannot convert null value to {type}.");

    /// <summary>
    /// The reader must stand on a string token, because the cast happens outside the try. A
    /// parser's own exception is kept as the inner one.
    /// </summary>
    public static T ParseOrThrow<T>(JsonReader reader, Func<string, T> parse)
    {
        var text = (string)reader.Value!;
        try
        {
            return parse(text);
        }
        catch (Exception error)
        {
            throw new JsonSerializationException($"Error parsing input string: {text}", error);
        }
    }
}
