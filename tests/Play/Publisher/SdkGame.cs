using Infrastructure;
using Smudge.Driver;
using Smudge.Publisher;

namespace Smudge.Tests;

internal static class SdkGame
{
    /// <summary>The game without its side features, showing a level number, under the data folder's own settings.</summary>
    public static GameDriver Start(int levelNumber = 1, string? settings = null, string language = "en")
    {
        var game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = language },
            Config = "{}",
            Saved = new Dictionary<string, object> { [ProgressService.LevelShowNumKey] = levelNumber },
        });
        if (settings is not null)
            game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, AppSettings.FileName), settings));

        return game;
    }

    public static bool ShowsAd(this GameDriver game) => game.Runtime.Scenes.FindAll<HouseAd>().Count > 0;
}
