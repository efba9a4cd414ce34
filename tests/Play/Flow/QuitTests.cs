using Assets;
using Infrastructure;
using Smudge.Driver;
using Vrelix;

namespace Smudge.Tests.Flow;

public sealed class QuitTests
{
    [Fact]
    public void ARunThatQuitsLeavesNothingOfItselfInTheStatics()
    {
        using (var game = GameDriver.Start(new GameSetup { Options = new() { Language = "en", IsDebug = true } }))
        {
            TemplateOnSceneHandler.SaveTemplate(game.Find<LevelData>().Entity);
            Assert.True(DebugService.IsDebug);
            Assert.NotEmpty(ContentDownloadingService.ContentPath);
            Assert.NotNull(TemplateOnSceneHandler.templateOnScene);
        }

        Assert.False(DebugService.IsDebug);
        Assert.Empty(ContentDownloadingService.ContentPath);
        Assert.Null(TemplateOnSceneHandler.templateOnScene);
    }
}
