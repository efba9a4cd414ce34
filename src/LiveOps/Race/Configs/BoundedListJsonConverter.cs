using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.LiveOps.Events.Race;

/// <summary>
/// Reads no more than the first <paramref name="most"/> entries of a list, skipping the rest with one warning, so that a
/// list gone wrong costs no work for each entry. With <paramref name="skipUnreadable"/>, a faulty entry is read as null,
/// with a warning, so that it does not take the others with it; without, it fails the list.
/// </summary>
internal sealed class BoundedListJsonConverter(int most, bool skipUnreadable) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => typeof(IEnumerable).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return existingValue;

        if (reader.TokenType != JsonToken.StartArray)
            throw new JsonSerializationException($"{reader.Path} is not a list.");

        var path = reader.Path;
        var itemType = objectType.GetGenericArguments()[0];
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        var count = 0;
        while (reader.Read() && reader.TokenType != JsonToken.EndArray)
        {
            if (reader.TokenType == JsonToken.Comment)
                continue;

            if (++count > most)
                reader.Skip();
            else
                list.Add(skipUnreadable ? ReadOrNull(reader, itemType, serializer) : serializer.Deserialize(reader, itemType));
        }

        if (count > most)
            Log.Warning($"{RaceEventConstants.ModuleName}.{path} lists {count} entries; only the first {most} are read.");

        return list;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static object? ReadOrNull(JsonReader reader, Type itemType, JsonSerializer serializer)
    {
        var path = reader.Path;
        var entry = JToken.ReadFrom(reader);
        try
        {
            return entry.ToObject(itemType, serializer);
        }
        catch (Exception error)
        {
            Log.Warning($"{RaceEventConstants.ModuleName}.{path} is left out: {error.Message}");
            return null;
        }
    }
}
