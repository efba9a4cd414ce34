using Newtonsoft.Json;

namespace Orvane.LiveOps.Json.Converters;

/// <summary>Placed on a member declared as an interface or base class, reads it as <typeparamref name="T"/>.</summary>
public sealed class ConcreteJsonConverter<T> : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(T));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        serializer.Deserialize<T>(reader);
}
