using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Smudge.Publisher;

/// <summary>
/// The one reader of the remote game configuration, for the SDK and for the command line that checks a file before the
/// game starts. Whatever is wrong in a value is logged and takes its default.
/// </summary>
public static class GameConfigFile
{
    public const string ShippedPath = "config/remote.json";

    /// <summary>The largest file that is read: a real configuration takes a few kilobytes.</summary>
    public const int MaxBytes = 8 << 20;

    /// <summary>Why the file cannot be read as a configuration, as a sentence, or null when it can.</summary>
    public static string? ProblemWith(string file)
    {
        try
        {
            Parse(file);
            return null;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            return error.Message;
        }
    }

    internal static PelmoraGameConfig Read(string file)
    {
        var config = new PelmoraGameConfig();
        foreach (var (key, value) in ParseOrNothing(file))
        {
            if (typeof(PelmoraGameConfig).GetField(key) is not { } field)
                Log.Warning($"The remote configuration has the unknown key {key}.");
            else if (Convert(value, field.FieldType, key) is not { } converted)
                WarnUnlessNull(value, $"The remote configuration's {key} is not a valid {field.FieldType.Name}; its default is used.");
            else if (RemoteRanges.Problem(key, converted) is { } problem)
                Log.Warning($"The remote configuration's {key} is {problem}; its default is used.");
            else
                field.SetValue(config, converted);
        }

        return config;
    }

    private static void WarnUnlessNull(JToken? value, string warning)
    {
        if (value?.Type != JTokenType.Null)
            Log.Warning(warning);
    }

    private static JObject ParseOrNothing(string file)
    {
        try
        {
            return Parse(file);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Log.Error($"The remote configuration {file} cannot be read: {error.Message}");
            return [];
        }
    }

    private static JObject Parse(string file)
    {
        // A pipe would hold the game before it starts, and a device would be read until memory ran out.
        if (FileKind.WhyNotAFile(file) is { } why)
            throw new InvalidDataException($"it {why}.");

        using var stream = File.OpenRead(file);
        if (stream.Length > MaxBytes)
            throw new InvalidDataException($"it is larger than {MaxBytes >> 20} MB.");

        // Dates inside a section must reach its reader as they were written.
        using var reader = new JsonTextReader(new StreamReader(stream)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    private static bool IsUnreadable(Exception error) => error is JsonException or InvalidDataException || SafeFile.IsDiskFailure(error);

    private static object? Convert(JToken? token, Type type, string key) => token switch
    {
        JValue { Value: string text } when type == typeof(string) => text,
        JObject section when key.StartsWith("liveops", StringComparison.Ordinal) => section.ToString(Formatting.None),
        JValue { Value: long and >= int.MinValue and <= int.MaxValue } when type == typeof(int) => (int)token,
        JValue { Value: long or double } when type == typeof(float) && float.IsFinite((float)token) => (float)token,
        _ => null,
    };
}
