using Newtonsoft.Json;

namespace Orvane.LiveOps.Json.Converters;

/// <summary>Stores a value as its text. Any token but a string leaves the member as it was.</summary>
public abstract class TextJsonConverter<T>(Func<string, T> create) : JsonConverter<T> where T : struct
{
    public override void WriteJson(JsonWriter writer, T value, JsonSerializer serializer) => writer.WriteValue(value.ToString());

    public override T ReadJson(JsonReader reader, Type objectType, T existingValue, bool hasExisting, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.String)
            return create((string)reader.Value!);

        reader.Skip();
        return existingValue;
    }
}
