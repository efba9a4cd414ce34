/*
 * Writes a bunch as a string and reads it back through its parser, with a null token keeping the
 * existing value.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Json.Converters;

/// <summary>Stores a bunch as its text.</summary>
public sealed class GameResourcesBunchJsonConverter : JsonConverter<GameResourcesBunch>
{
    public override void WriteJson(JsonWriter writer, GameResourcesBunch? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());

    public override GameResourcesBunch? ReadJson(
        JsonReader reader, Type objectType, GameResourcesBunch? existingValue, bool hasExisting, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null ? existingValue : Read(reader);

    /// <summary>
    /// The bag converter calls this for each array entry, so a null inside an array is refused
    /// rather than skipped.
    /// </summary>
    internal static GameResourcesBunch Read(JsonReader reader) =>
        reader.TokenType == JsonToken.String
            ? JsonErrors.ParseOrThrow(reader, GameResourcesBunch.Parse)
            : throw JsonErrors.UnexpectedToken(reader);
}
