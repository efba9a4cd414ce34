using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Smudge.Integration;

/// <summary>The options that every launcher of the game takes.</summary>
public sealed class LaunchCommandLine
{
    private readonly Option<string> _dataFolder = Text("--data-dir", "DIR", "Where saves, the cache and the log are kept.");
    private readonly Option<string> _config = Text("--config", "FILE", "A JSON file in place of the shipped game configuration.");
    private readonly Option<string> _language = Text("--language", "CODE", "en, ru, ja, ... Default: the system's.");
    private readonly Option<bool> _debug = new("--debug") { Description = "Turns the debug flag on.", Recursive = true };

    public LaunchCommandLine(RootCommand command)
    {
        _config.Validators.Add(result =>
        {
            if (result.Tokens is [var file] && ProblemWith(file.Value) is { } problem)
                result.AddError($"Cannot read the configuration {file.Value}: {problem}");
        });
        foreach (var option in new Option[] { _dataFolder, _config, _language, _debug })
            command.Options.Add(option);
    }

    /// <summary>Runs the command, or says in one line what is wrong with its arguments.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is not [.., var error])
            return parsed.Invoke();

        Console.Error.WriteLine(error.Message);
        return 2;
    }

    public LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(_dataFolder),
        ConfigFile = parsed.GetValue(_config),
        Language = parsed.GetValue(_language),
        IsDebug = parsed.GetValue(_debug),
    };

    private static Option<string> Text(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description, Recursive = true };

    private static string? ProblemWith(string file)
    {
        try
        {
            JObject.Parse(File.ReadAllText(file));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            return error.Message;
        }
    }
}
