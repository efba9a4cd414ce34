namespace Orvane.LiveOps.Storage.Objects.Serialization;

/// <summary>Turns objects into bytes and back. It may close the stream.</summary>
public interface IObjectSerializer
{
    void Serialize(Stream stream, object value, Type type);

    object? Deserialize(Stream stream, Type type);
}
