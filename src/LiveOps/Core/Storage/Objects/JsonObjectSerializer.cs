using System.Text;
using Newtonsoft.Json;

namespace Orvane.LiveOps.Storage.Objects.Serialization;

/// <summary>
/// Stores objects as JSON, by default in UTF-8 with a byte-order mark. Bytes that the encoding cannot read fail the read,
/// rather than turn into other characters, and a number that JSON does not allow reads as null.
/// </summary>
public sealed class JsonObjectSerializer(JsonSerializer serializer, Encoding encoding) : IObjectSerializer
{
    private readonly JsonSerializer _serializer = Guard.ArgumentNotNull(serializer);
    private readonly Encoding _encoding = Guard.ArgumentNotNull(encoding);
    private readonly Encoding _strictEncoding = Strict(encoding);

    public JsonObjectSerializer(JsonSerializer serializer) : this(serializer, Encoding.UTF8) { }

    public void Serialize(Stream stream, object value, Type type)
    {
        Guard.ArgumentNotNull(stream);
        Guard.ArgumentNotNull(value);
        Guard.ArgumentNotNull(type);
        using var writer = new StreamWriter(stream, _encoding);
        _serializer.Serialize(writer, value, type);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        Guard.ArgumentNotNull(stream);
        Guard.ArgumentNotNull(type);
        using var text = new StreamReader(stream, _strictEncoding, detectEncodingFromByteOrderMarks: false);
        using var reader = new StrictJsonReader(text.ReadToEnd());
        return _serializer.Deserialize(reader, type);
    }

    private static Encoding Strict(Encoding encoding)
    {
        var strict = (Encoding)encoding.Clone();
        strict.DecoderFallback = DecoderFallback.ExceptionFallback;
        return strict;
    }
}
