/*
 * Runs launch options through the game's own command line, and in the refusal and help tests
 * through Playtest's as well, so that both are held to the same answers. Each test gets back a run
 * with its exit code and captured text; for the game it also holds the options it was started
 * with, or null when it never started. A refusal is code 2, a message on standard error and no
 * start. Tests that need paths take them from a scratch folder, which is disposed of after each
 * case.
 */
using Smudge.Publisher;

namespace Smudge.Tests.Robustness;

/// <summary>The game's options, as the game and Playtest take them.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>The codes of the languages whose texts are shipped.</summary>
    private static readonly string[] Shipped =
        [.. Directory.EnumerateFiles(Path.Combine(TestStage.SourceAssets, "texts"), "*.yaml").Select(Path.GetFileNameWithoutExtension)!];

    private readonly TempFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// FOLDER is a placeholder, because this table is static while the scratch folder belongs to
    /// one test instance; the test puts the real path into both the value and the message.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "--language", "xx", "The game has no language \"xx\": choose one of " },
        { "--language", "", "--language names no language: choose one of " },
        { "--language", "../../etc", "The game has no language \"../../etc\": choose one of " },
        { "--language", "it", "The game has no language \"it\": choose one of " },
        { "--data-dir", "", "--data-dir names no folder." },
        { "--config", "", "--config names no file." },
        { "--config", "FOLDER", "Cannot read the configuration FOLDER: that is a folder, not a file." },
        { "--config", "FOLDER/missing.json", "Cannot read the configuration FOLDER/missing.json: there is no such file." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadOptionIsRefusedInOneLineThatSaysWhatIsWrong(string option, string value, string said)
    {
        (value, said) = (value.Replace("FOLDER", _scratch.Path), said.Replace("FOLDER", _scratch.Path));
        var game = CommandLine.Game(option, value);
        var playtest = CommandLine.Playtest("play", "-", option, value);

        foreach (var run in new[] { game, playtest })
        {
            Assert.Equal(2, run.Code);
            // Only the start is compared, since a language refusal goes on to list the codes,
            // which are checked below.
            Assert.StartsWith(said, run.Error);
            // Trimming drops the closing line break, which would otherwise split off an empty
            // second line.
            Assert.Single(run.Error.TrimEnd().Split('\n'));
            if (option == "--language")
                Assert.All(Shipped, code => Assert.Contains(code, run.Error));
        }

        Assert.Null(game.Started);
    }

    /// <summary>A pipe would hold the game before it starts, and a device would be read until memory runs out.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("link to a device")]
    public void AConfigurationThatIsNotAFileIsRefusedWithoutAWait(string kind)
    {
        var file = _scratch["remote.json"];
        NotAFile.Make(kind, file);
        CommandLine.Run game;
        using (NotAFile.Watch(file))
            game = CommandLine.Game("--config", file);

        // Comparing the whole text also proves that nothing else was printed; line endings are
        // made alike so that it holds on every platform.
        Assert.Equal((2, $"Cannot read the configuration {file}: it is not a regular file.\n"), (game.Code, game.Error.ReplaceLineEndings("\n")));
        Assert.Null(game.Started);
    }

    /// <summary>The command line checks a configuration with the game's own reader, which does not read a huge one at all.</summary>
    [Fact]
    public void AConfigurationTooLargeToReadIsRefused()
    {
        var file = _scratch["remote.json"];
        // The run of letters alone fills the limit, so the JSON around it takes the file past it
        // while staying well formed.
        File.WriteAllText(file, $$"""{"tickets_enabled": 1, "cdn_endpoint_url": "{{new string('a', GameConfigFile.MaxBytes)}}"}""");

        var game = CommandLine.Game("--config", file);

        Assert.Equal((2, $"Cannot read the configuration {file}: it is larger than 8 MB.\n"), (game.Code, game.Error.ReplaceLineEndings("\n")));
        Assert.Null(game.Started);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt-BR")]
    [InlineData("ja_JP")]
    [InlineData("zh-Hant-TW")]
    [InlineData("Russian")]
    public void ALanguageTheGameHasIsTakenAsWrittenWithOrWithoutItsRegion(string language)
    {
        var run = CommandLine.Game("--language", language);

        // The language must come through unchanged, so "ja_JP" stays "ja_JP"; a game that did not
        // start gives null here and fails.
        Assert.Equal((0, "", language), (run.Code, run.Error, run.Started?.Language));
    }

    [Fact]
    public void TheHelpListsEveryLanguage()
    {
        foreach (var run in new[] { CommandLine.Game("--help"), CommandLine.Playtest("play", "--help") })
        {
            // Single fails unless exactly one line names the option, so the codes must all stand
            // on that line, unwrapped.
            var line = run.Output.Split('\n').Single(line => line.Contains("--language"));
            Assert.All(Shipped, code => Assert.Contains(code, line));
        }
    }
}
