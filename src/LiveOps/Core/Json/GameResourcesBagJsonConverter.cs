/*
 * Writes a bag as one string and picks the reading path from the current token. A string goes to
 * the bag's parser, while objects and arrays are walked by ReadUntil, which turns each entry into
 * a bunch. A null token keeps the existing value, and other tokens are refused.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Json.Converters;

/// <summary>Stores a bag as its text, and also reads <c>{"gold": 100}</c> and <c>["gold:100"]</c>.</summary>
public sealed class GameResourcesBagJsonConverter : JsonConverter<GameResourcesBag>
{
    public override void WriteJson(JsonWriter writer, GameResourcesBag? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());

    public override GameResourcesBag? ReadJson(
        JsonReader reader, Type objectType, GameResourcesBag? existingValue, bool hasExisting, JsonSerializer serializer) =>
        reader.TokenType switch
        {
            JsonToken.Null => existingValue,
            JsonToken.String => JsonErrors.ParseOrThrow(reader, GameResourcesBag.Parse),
            JsonToken.StartObject => new(ReadUntil(JsonToken.EndObject, reader, ReadProperty)),
            JsonToken.StartArray => new(ReadUntil(JsonToken.EndArray, reader, GameResourcesBunchJsonConverter.Read)),
            _ => throw JsonErrors.UnexpectedToken(reader),
        };

    /// <summary>
    /// An iterator, so the reader moves only while the sequence is enumerated. It starts on the
    /// opening token, and each call to read must leave the reader on the last token of its entry.
    /// </summary>
    private static IEnumerable<GameResourcesBunch> ReadUntil(
        JsonToken end, JsonReader reader, Func<JsonReader, GameResourcesBunch> read)
    {
        while (reader.Read() && reader.TokenType != end)
        {
            if (reader.TokenType != JsonToken.Comment)
                yield return read(reader);
        }
    }

    /// <summary>
    /// For {"gold": 100} the reader stands on the name "gold", and one more Read reaches 100. Only
    /// whole numbers pass: 1.5 and "100" are refused.
    /// </summary>
    private static GameResourcesBunch ReadProperty(JsonReader reader)
    {
        var resource = (string)reader.Value!;
        return reader.Read() && reader.Value is long or int
            ? new(resource, Convert.ToInt64(reader.Value))
            : throw JsonErrors.UnexpectedToken(reader);
    }
}
