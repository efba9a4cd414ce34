/*
 * Checks when the LuventaView box appears after a win: it needs its switch, an earlier rating
 * request, and a short wait with no window open.
 */
using Smudge.Driver;
using Smudge.Publisher;

namespace Smudge.Tests.Flow;

public sealed class CrossPromotionTests
{
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    public void ItShowsAfterAWinOnlyWhenSwitchedOnAndOnceTheRatingWasAskedFor(int enabled, bool wasAsked, bool shows)
    {
        using var game = GameDriver.Start(config: $$"""{"luventaEnabled": {{enabled}}}""");
        var view = game.Find<LuventaView>().box;
        if (wasAsked)
            Pelmora.showCustomRateAppPopup(0);

        game.Solve();
        // The box must still be hidden after 1.5 seconds and shown after 2.5, so its delay lies
        // between the two.
        game.Wait(1.5f);
        Assert.False(view.IsActiveInHierarchy);

        game.Wait(1);
        Assert.Equal(shows, view.IsActiveInHierarchy);

        game.ReachLevel();
        Assert.False(view.IsActiveInHierarchy);
    }

    [Fact]
    public void ItWaitsWhileAWindowLiesOverTheLevelAndCountsItsTimeAfresh()
    {
        using var game = GameDriver.Start(config: """{"luventaEnabled": 1}""");
        var view = game.Find<LuventaView>().box;
        Pelmora.showCustomRateAppPopup(0);
        game.Solve();
        game.Wait(1.5f);
        game.Tap("Settings");
        game.Wait(5);
        Assert.False(view.IsActiveInHierarchy);

        game.Tap("Close");
        // If the 1.5 seconds before the window still counted, 3 would have passed by now and the
        // box would show.
        game.Wait(1.5f);
        Assert.False(view.IsActiveInHierarchy);

        game.Wait(1.5f);
        Assert.True(view.IsActiveInHierarchy);
    }
}
