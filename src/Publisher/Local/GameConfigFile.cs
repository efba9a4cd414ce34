using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Smudge.Publisher;

/// <summary>Reads the remote game configuration. Whatever is wrong in it is logged and takes its default.</summary>
internal static class GameConfigFile
{
    public const string ShippedPath = "config/remote.json";

    public static PelmoraGameConfig Read(string file)
    {
        var config = new PelmoraGameConfig();
        foreach (var (key, value) in Parse(file))
        {
            if (typeof(PelmoraGameConfig).GetField(key) is not { } field)
                Log.Warning($"The remote configuration has the unknown key {key}.");
            else if (Convert(value, field.FieldType, key) is { } converted)
                field.SetValue(config, converted);
            else if (value?.Type != JTokenType.Null)
                Log.Warning($"The remote configuration's {key} is not a valid {field.FieldType.Name}; its default is used.");
        }

        return config;
    }

    private static JObject Parse(string file)
    {
        try
        {
            // Dates inside a section must reach its reader as they were written.
            using var reader = new JsonTextReader(File.OpenText(file)) { DateParseHandling = DateParseHandling.None };
            return JObject.Load(reader);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskFailure(error))
        {
            Log.Error($"The remote configuration {file} cannot be read: {error.Message}");
            return [];
        }
    }

    private static object? Convert(JToken? token, Type type, string key) => token switch
    {
        JValue { Value: string text } when type == typeof(string) => text,
        JObject section when key.StartsWith("liveops", StringComparison.Ordinal) => section.ToString(Formatting.None),
        JValue { Value: long and >= int.MinValue and <= int.MaxValue } when type == typeof(int) => (int)token,
        JValue { Value: long or double } when type == typeof(float) && float.IsFinite((float)token) => (float)token,
        _ => null,
    };
}
