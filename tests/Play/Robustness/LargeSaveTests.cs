using System.Text;
using Infrastructure;
using Services;
using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests.Robustness;

/// <summary>A save the game reads is one it can write back, however near the most that is read it came.</summary>
public sealed class LargeSaveTests
{
    private const int Bytes = 1_000_009;
    private const int UnknownKeys = 62_000;

    [Fact]
    public void ASaveNearTheMostThatIsReadKeepsTheLevelPrizesAndSwitchesOverPlayAndRelaunches()
    {
        using var data = new TempFolder();
        File.WriteAllText(data["preferences.json"], Save());
        Assert.Equal(Bytes, new FileInfo(data["preferences.json"]).Length);

        using var game = GameDriver.Start(new GameSetup { Options = new() { Language = "en", DataFolder = data.Path } });
        Assert.Equal(22, game.LevelNumber);
        game.Relaunch();
        Assert.Equal(22, game.LevelNumber);
        game.Solve();
        game.ReachLevel(anyButton: false);
        game.Relaunch();
        game.Relaunch();

        Assert.Equal(23, game.LevelNumber);
        Assert.Equal(1, game.Service<TicketsService>().NextRewardIndex);
        Assert.Empty(game.UnownedPrizes());
        Assert.False(game.Service<GeneralSettingsService>().IsSoundOn);
        foreach (var file in new[] { "preferences.json", "preferences.previous.json" })
            Assert.InRange(new FileInfo(data[file]).Length, 1, SafeFile.MaxStateBytes);
    }

    /// <summary>Level 22 with its prize and a switch, then small keys that the game does not know, written without spaces.</summary>
    private static string Save()
    {
        var json = new StringBuilder("{");
        json.Append($"\"{ProgressService.LevelIndexKey}\":21,\"{ProgressService.LevelShowNumKey}\":22,");
        json.Append($"\"{PlayerKeys.CurrentTicketRewardIndexKey}\":1,\"EraserIDKey_ice-lolly\":1,\"{GeneralSettingsService.SoundKey}\":0");
        for (var i = 0; i < UnknownKeys; i++)
            json.Append($",\"k{i:D5}\":{i % 100}");

        // The last key's text takes up what is left.
        var left = Bytes - json.Length - ",\"pad\":\"\"}".Length;
        return json.Append($",\"pad\":\"{new string('x', left)}\"}}").ToString();
    }
}
