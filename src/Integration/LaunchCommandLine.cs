/*
 * Declares the launch options, checks their values during parsing and turns the outcome into
 * LaunchOptions. The constructor attaches the checks and adds the options to a launcher's root
 * command. Run then parses the arguments and either invokes the command or prints an error, and
 * Read collects the values from a parse of that command. A check returns its message, or null when
 * the value will do.
 */
using System.CommandLine;
using Smudge.Engine;
using Smudge.Publisher;

namespace Smudge.Integration;

/// <summary>The options that every launcher of the game takes.</summary>
public sealed class LaunchCommandLine
{
    private readonly Option<string> _dataFolder = Text("--data-dir", "DIR", "Where saves, the cache and the log are kept.");
    private readonly Option<string> _config = Text("--config", "FILE", "A JSON file in place of the shipped game configuration.");
    /// <summary>
    /// Listing the languages reads the shipped texts folder, so that folder must exist before an
    /// instance is made.
    /// </summary>
    private readonly Option<string> _language = Text("--language", "CODE", $"{string.Join(", ", Languages)}. Default: the system's.");
    private readonly Option<bool> _debug = new("--debug") { Description = "Turns the debug flag on.", Recursive = true };

    public LaunchCommandLine(RootCommand command)
    {
        // A blank value can still arrive, for example as --data-dir "" from an empty shell
        // variable.
        Check(_dataFolder, folder => string.IsNullOrWhiteSpace(folder) ? "--data-dir names no folder." : null);
        Check(_config, ConfigProblem);
        Check(_language, LanguageProblem);
        foreach (var option in new Option[] { _dataFolder, _config, _language, _debug })
            command.Options.Add(option);
    }

    /// <summary>Runs the command, or says in one line what is wrong with its arguments.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        // The pattern matches any non-empty list and takes its last error. With no errors the
        // command runs, and its own exit code is returned.
        if (parsed.Errors is not [.., var error])
            return parsed.Invoke();

        Console.Error.WriteLine(error.Message);
        return 2;
    }

    /// <summary>
    /// Looks values up by this instance's option objects, so the result must come from the command
    /// given to the constructor. An option left out gives null, or false for --debug.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(_dataFolder),
        ConfigFile = parsed.GetValue(_config),
        Language = parsed.GetValue(_language),
        IsDebug = parsed.GetValue(_debug),
    };

    /// <summary>The codes of the languages that the game has texts for, English first.</summary>
    private static IReadOnlyList<string> Languages { get; } =
    [
        .. Directory.EnumerateFiles(Path.Combine(SmudgeApp.ShippedAssets, "texts"), "*.yaml")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .OrderBy(code => code != "en")
            .ThenBy(code => code, StringComparer.Ordinal),
    ];

    // A code, a code with its region (pt-BR, ja_JP) or a name (Russian), of a language that has its own texts or reads
    // those of its language (zh-Hant-TW).
    private static string? LanguageProblem(string code)
    {
        // TableOf names the text file that the language reads, and this file has to be among the
        // shipped ones. An unknown language fails before that lookup.
        var language = LanguageCodes.Parse(code);
        if (language != PelmoraLanguage.Unknown && Languages.Contains(LanguageCodes.TableOf(language)))
            return null;

        // A blank value has its own wording, because quoting it would show the player nothing.
        var problem = string.IsNullOrWhiteSpace(code) ? "--language names no language" : $"The game has no language \"{code}\"";
        return $"{problem}: choose one of {string.Join(", ", Languages)}.";
    }

    /// <summary>
    /// Adds a check that the parser runs on the option's value. It speaks up for exactly one token;
    /// with none or several it stays silent and leaves the matter to the parser's own rules.
    /// </summary>
    private static void Check(Option<string> option, Func<string, string?> problemWith) => option.Validators.Add(result =>
    {
        if (result.Tokens is [var value] && problemWith(value.Value) is { } problem)
            result.AddError(problem);
    });

    /// <summary>
    /// The value name stands for the value in the help text, and Recursive lets subcommands take
    /// the option too.
    /// </summary>
    private static Option<string> Text(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description, Recursive = true };

    private static string? ConfigProblem(string file)
    {
        if (string.IsNullOrWhiteSpace(file))
            return "--config names no file.";

        // Tested before File.Exists, which is false for a folder and would lead to the message
        // that there is no such file.
        if (Directory.Exists(file))
            return $"Cannot read the configuration {file}: that is a folder, not a file.";

        if (!File.Exists(file))
            return $"Cannot read the configuration {file}: there is no such file.";

        // The content is examined last, once the path is known to name an existing file.
        return GameConfigFile.ProblemWith(file) is { } problem ? $"Cannot read the configuration {file}: {problem}" : null;
    }
}
