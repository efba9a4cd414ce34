using Infrastructure;
using Smudge.Driver;
using Smudge.Publisher;

namespace Smudge.Tests;

public sealed class RateUsTests
{
    private const string Question = "How many stars";

    [Theory]
    [InlineData("Star3", "https://store.example/", null)]
    [InlineData("Star4", "https://store.example/", "https://store.example/store/apps/details?id=games.smudge")]
    [InlineData("Star5", "file:///bin", null)]
    public void OnlyAGoodRatingOpensTheStoreAndOnlyOnTheWeb(string star, string store, string? page)
    {
        using var game = SdkGame.Start(levelNumber: 4, settings: $"storeUrl: {store}");
        game.Solve();
        game.Expect(Question);
        game.Wait(1);
        Assert.False(game.CanTap("Rate") || game.CanTap("Close"));

        game.Tap(star);
        game.Tap("Rate");
        game.Wait(4);

        Assert.Equal(page, game.OpenedPages.SingleOrDefault()?.AbsoluteUri);
        Assert.False(game.Shows(Question));
    }

    [Fact]
    public void ThePlayerIsAskedOnceAndTheBannerComesAfterwards()
    {
        using var game = SdkGame.Start(levelNumber: 3);
        game.Advance(1);
        Assert.False(Pelmora.IsRateAppPopupShown() || ShowsBanner(game));

        game.Solve();
        game.Expect(Question);
        game.Tap("Close");
        Assert.True(ShowsBanner(game));

        game.Preferences.SetInt(ProgressService.LevelShowNumKey, 4);
        game.Relaunch();
        game.Solve();
        game.Wait(3);
        Assert.False(game.Shows(Question));
        Assert.True(ShowsBanner(game));

        Pelmora.hideBanner();
        Assert.False(ShowsBanner(game));
    }

    private static bool ShowsBanner(GameDriver game) =>
        game.Runtime.Scenes.Roots.Any(root => root is { Name: "Banner", IsActive: true });
}
