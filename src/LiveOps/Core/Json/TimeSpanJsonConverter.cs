using System.Globalization;
using Newtonsoft.Json;

namespace Orvane.LiveOps.Json.Converters;

/// <summary>
/// Writes <c>1.02:03:04</c>; also reads <c>"1d 2h"</c> and numbers. Mind the quotes: 3600 is seconds, "3600" is days.
/// </summary>
public sealed class TimeSpanJsonConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(TimeSpan) || objectType == typeof(TimeSpan?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value switch
        {
            null => null,
            TimeSpan span => span.ToString("c"),
            _ => throw new JsonSerializationException("Expected TimeSpan object value."),
        });

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType switch
        {
            JsonToken.Null => JsonErrors.NullOrThrow(objectType),
            JsonToken.String => Parse((string)reader.Value!) ?? throw JsonErrors.InvalidValue(objectType),
            JsonToken.Integer or JsonToken.Float => FromSeconds(Convert.ToDouble(reader.Value, CultureInfo.InvariantCulture), objectType),
            _ => throw JsonErrors.UnexpectedDateToken(reader),
        };

    // Beyond the range of a span, or not a number at all: refused like a text that reads as no span.
    private static TimeSpan FromSeconds(double seconds, Type objectType) =>
        double.IsFinite(seconds) && Math.Abs(seconds) < TimeSpan.MaxValue.TotalSeconds
            ? TimeSpan.FromSeconds(seconds)
            : throw JsonErrors.InvalidValue(objectType);

    // The exact format on purpose: the lenient parser takes "24:00:00" for 24 days.
    private static TimeSpan? Parse(string text) =>
        TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out var span) || LiteralTimeSpan.TryParse(text, out span)
            ? span
            : null;
}
