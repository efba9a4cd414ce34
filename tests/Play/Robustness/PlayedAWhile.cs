using Smudge.Driver;

namespace Smudge.Tests.Robustness;

/// <summary>A game that has played a while with every feature on, and the stored files that this left.</summary>
internal static class PlayedAWhile
{
    /// <summary>Starts at level 17: the live race starts, the sprint and the battle pass fill, a ticket comes due, and a day goes by.</summary>
    public static GameDriver Start(GameSetup setup)
    {
        var game = GameDriver.Start(setup with
        {
            Saved = new Dictionary<string, object> { [Infrastructure.ProgressService.LevelIndexKey] = 16, [Infrastructure.ProgressService.LevelShowNumKey] = 17 },
        });
        try
        {
            game.Advance(4);
            game.Skip(TimeSpan.FromHours(25));
            game.Advance(3);
            game.Relaunch();
            return game;
        }
        catch
        {
            // Nothing disposes of a test whose constructor failed, and a game left running spoils every later test.
            game.Dispose();
            throw;
        }
    }

    /// <summary>The stored JSON files, by their path in the data folder, leaving out the downloaded levels.</summary>
    public static IEnumerable<string> StoredFiles(GameDriver game)
    {
        // A write of the preferences moves the old file aside just before the new one takes its name, so the folder is
        // listed once no write is under way.
        game.Preferences.CommitNow();
        return Directory.EnumerateFiles(game.DataFolder, "*.json", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}content{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(game.DataFolder, file));
    }
}
