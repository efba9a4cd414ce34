/*
 * Converts DateTimeOffset, DateTime and TimeSpan, nullable or not, to and from a count of the
 * chosen unit. Writing picks the conversion by the value's runtime type, reading by the declared
 * type through ConverterTo. CanConvert uses that same lookup, so a type added for reading needs a
 * matching case in WriteJson.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Orvane.LiveOps.Json.Converters;

/// <summary>Stores instants and spans as a whole number of one unit.</summary>
public sealed class UnixTimestampJsonConverter(UnixTimestampUnit unit) : JsonConverter
{
    /// <summary>
    /// Lets the converter be named in an attribute without arguments.
    /// </summary>
    public UnixTimestampJsonConverter() : this(UnixTimestampUnit.Milliseconds) { }

    public override bool CanConvert(Type objectType) => ConverterTo(objectType) is not null;

    /// <summary>
    /// A DateTime is moved to UTC first, and ToUniversalTime takes one of unspecified kind as local
    /// time. A null value is written as JSON null.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value switch
        {
            null => (long?)null,
            DateTimeOffset instant => UnixTimestamp.FromDateTimeOffset(instant, unit),
            DateTime instant => UnixTimestamp.FromDateTimeOffset(instant.ToUniversalTime(), unit),
            TimeSpan span => UnixTimestamp.FromTimeSpan(span, unit),
            _ => throw new JsonSerializationException("Expected date object value."),
        });

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return JsonErrors.NullOrThrow(objectType);

        if (reader.TokenType is not (JsonToken.Integer or JsonToken.String))
            throw JsonErrors.UnexpectedDateToken(reader);

        // Going through text lets 1500 and "1500" read alike. Fractions and numbers beyond the
        // range of long fail to parse and are refused.
        var text = Convert.ToString(reader.Value, CultureInfo.InvariantCulture);
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var value))
            throw JsonErrors.InvalidValue(objectType);

        return ConverterTo(objectType)?.Invoke(value)
            ?? throw new JsonSerializationException($"Cannot convert value to {objectType}.");
    }

    /// <summary>
    /// Nullable types are unwrapped first, so DateTime? uses the DateTime case, whose result is in
    /// UTC. Null means that the type is not supported.
    /// </summary>
    private Func<long, object>? ConverterTo(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var plain when plain == typeof(DateTimeOffset) => value => UnixTimestamp.ToDateTimeOffset(value, unit),
        var plain when plain == typeof(DateTime) => value => UnixTimestamp.ToDateTimeOffset(value, unit).UtcDateTime,
        var plain when plain == typeof(TimeSpan) => value => UnixTimestamp.ToTimeSpan(value, unit),
        _ => null,
    };
}
