using Events;
using Infrastructure;
using Services;
using Smudge.Driver;

namespace Smudge.Tests.Settings;

/// <summary>Level 27 with a sprint running, and the four panels on which the player's name is shown.</summary>
internal static class NamePanels
{
    public static GameDriver Start(string language, string? name = null)
    {
        var saved = new Dictionary<string, object>
        {
            [ProgressService.LevelIndexKey] = 25,
            [ProgressService.LevelShowNumKey] = 26,
            [RaceEventDataHandler.RaceEventDataKey] = Race.RaceSetup.Running([0, 2, 1, 0, 0]),
        };
        if (name != null)
            saved[PlayerSettingsService.PlayerNameKey] = name;

        return GameDriver.Start(new GameSetup { Options = new() { Language = language }, Seed = 41, Saved = saved });
    }

    /// <summary>Opens each panel in turn, yields its opener's name while it is shown, and goes back to the level after.</summary>
    public static IEnumerable<string> Each(GameDriver game)
    {
        foreach (var opener in (string[])["Settings", "LeaderboardButton", "Race", "LiveRaceButton"])
        {
            game.Tap(opener);
            if (opener == "Settings")
                game.Tap("Profile");

            game.Wait(2);
            yield return opener;
            game.ReachLevel(anyButton: false);
        }
    }
}
