using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Orvane.LiveOps.Json.Converters;

namespace Orvane.LiveOps.Configuration.Json;

/// <summary>The framework's JSON conventions: ISO 8601 dates in UTC, enumerations by name, readable time spans.</summary>
public static class JsonSettings
{
    public static JsonSerializerSettings Default { get; } = new()
    {
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        Converters = [new StringEnumConverter(), new TimeSpanJsonConverter()],
    };

    public static JsonSerializerSettings Configs => Default;
}
