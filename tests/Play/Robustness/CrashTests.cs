using Newtonsoft.Json.Linq;
using Smudge.Driver;
using Smudge.Integration;

namespace Smudge.Tests.Robustness;

/// <summary>What a start finds in a data folder copied at an awkward moment, as if the game had been killed then.</summary>
public sealed class CrashTests
{
    private const string OneLevelRace = """
        {'liveops_events_race': {'Events': [{'ID': 'a', 'EventDuration': '10h', 'ProgressGoal': 1, 'ProgressType': 'Level',
          'Rewards': ['avatar.30'], 'BotConfig': {'BotDifficultyIDs': ['idle']}}],
          'BotNames': ['Ann'], 'BotDifficulties': [{'ID': 'idle', 'MaxProgress': 0}]}}
        """;

    [Fact]
    public void ARacePrizeIsOwnedOnTheDiskOnceTheRaceIsPutAway()
    {
        using var folder = new TempFolder();
        using (var game = GameDriver.Start(config: OneLevelRace))
        {
            game.Advance(1);
            game.Solve();
            game.Wait(2.5f);
            game.Tap("Open");
            game.Tap("Claim");
            // The reward's box opens at the first tap and is claimed at the second; the disk is looked at after each frame.
            for (var frames = 0; !IsPutAway(game.DataFolder); frames++)
            {
                Assert.True(frames < 600, "The race was never put away.");
                if (game.CanTap("Claim"))
                    game.Tap("Claim");
                else
                    game.Step();
            }

            Copy(game.DataFolder, folder.Path);
        }

        using var again = GameDriver.Start(new GameSetup { Options = new LaunchOptions { Language = "en", DataFolder = folder.Path }, Config = OneLevelRace });
        Assert.Empty(again.UnownedPrizes());
    }

    private static bool IsPutAway(string data) => Directory.EnumerateFiles(Path.Combine(data, "Orvane.LiveOps.Events"), "race_a*.json")
        .Any(file => JObject.Parse(File.ReadAllText(file)).Value<string>("Status") == "None");

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
