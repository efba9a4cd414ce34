using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Reads a faulty list entry as null, with a warning, so that it does not take the others with it.</summary>
internal sealed class SkipUnreadableJsonConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => !objectType.IsValueType;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var path = reader.Path;
        var entry = JToken.ReadFrom(reader);
        try
        {
            return entry.ToObject(objectType, serializer);
        }
        catch (Exception error)
        {
            Log.Warning($"{RaceEventConstants.ModuleName}.{path} is left out: {error.Message}");
            return null;
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
