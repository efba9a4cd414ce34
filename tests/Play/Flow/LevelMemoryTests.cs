using Smudge.Driver;

namespace Smudge.Tests.Flow;

public sealed class LevelMemoryTests
{
    // The window hands freed memory back to the system when a folder is let go, so each level must let go of its own.
    [Fact]
    public void TheNextLevelLetsGoOfTheFolderOfTheOneWon()
    {
        using var game = GameDriver.Start(atLevel: "rain-cloud");
        List<string> letGo = [];
        game.Runtime.Assets.Unloaded += letGo.Add;

        game.Advance(1);

        Assert.NotEqual("rain-cloud", game.LevelName);
        Assert.Contains("levels/rain-cloud", letGo);
        Assert.DoesNotContain($"levels/{game.LevelName}", letGo);
    }
}
