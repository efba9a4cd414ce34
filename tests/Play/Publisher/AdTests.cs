/*
 * Checks the rules for rewarded ads and interstitials against a game that SdkGame starts with
 * chosen settings, language and level. Rewarded requests go through PelmoraService, or straight to
 * Pelmora in the last test, and every answer is appended to _results. The tests compare that whole
 * list, so a missing answer and a repeated one both fail. Several end by solving the level, which
 * shows that play goes on after the ad or notice.
 */
using Infrastructure;
using Smudge.Driver;
using Smudge.Publisher;
using Vrelix;

namespace Smudge.Tests;

public sealed class AdTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> _results = [];

    /// <summary>
    /// The reward takes three seconds to earn: closing after 1 gives false, while after 3.5 either
    /// way out gives true.
    /// </summary>
    [Theory]
    [InlineData(1, "CloseAd", false)]
    [InlineData(3.5f, "CloseAd", true)]
    [InlineData(3.5f, "LeaveAd", true)]
    public void ARewardedAdPausesPlayAndGrantsOnlyWhenWatched(float seconds, string button, bool isEarned)
    {
        using var game = SdkGame.Start();
        RequestReward(game);
        game.WaitUntil(game.ShowsAd, "the ad");
        var pausedAt = game.Runtime.Time.Now;
        game.Wait(seconds);
        // The game clock must stand still for as long as the ad is up, and no answer may come
        // before it is left.
        Assert.Equal(pausedAt, game.Runtime.Time.Now);
        Assert.False(game.IsPlayable);
        Assert.Empty(_results);

        game.Tap(button);
        game.Wait(1);

        Assert.Equal([isEarned], _results);
        game.Solve();
    }

    /// <summary>The countdown of a rewarded ad, three seconds long, says what it counts in the form that each count takes.</summary>
    [Theory]
    [InlineData("en", "Reward in 3 seconds", "Reward in 2 seconds", "Reward in 1 second")]
    [InlineData("es", "Premio en 3 segundos", "Premio en 2 segundos", "Premio en 1 segundo")]
    [InlineData("pt", "Prêmio em 3 segundos", "Prêmio em 2 segundos", "Prêmio em 1 segundo")]
    [InlineData("ru", "Награда через 3 секунды", "Награда через 2 секунды", "Награда через 1 секунду")]
    [InlineData("ja", "報酬まであと3秒", "報酬まであと2秒", "報酬まであと1秒")]
    public void TheRewardCountdownNamesItsUnit(string language, string three, string two, string one)
    {
        using var game = SdkGame.Start(language: language);
        RequestReward(game);
        game.WaitUntil(game.ShowsAd, "the ad");
        var shown = new List<string>();
        for (var second = 0; second < 3; second++)
        {
            // Half a second before and after each reading puts the readings at about 0.5, 1.5 and
            // 2.5 seconds, in the middle of each count and away from the moment the text changes.
            game.Wait(0.5f);
            shown.Add(Sight.Texts(game.Runtime).Single(text => text.Entity.ToString().EndsWith("/Countdown/Label", StringComparison.Ordinal)).PlainText);
            game.Wait(0.5f);
        }

        // Labels may hold no-break spaces, which are levelled here so that the expected texts can
        // use plain ones.
        Assert.Equal([three, two, one], shown.Select(text => text.Replace('\u00a0', ' ')));
    }

    [Theory]
    [InlineData("pingAddress: 0.0.0.0", "You seem to be offline")]
    [InlineData("adsEnabled: false", "The connection is too weak")]
    public void ARewardThatCannotBeHadIsRefusedOnceWithANotice(string settings, string notice)
    {
        using var game = SdkGame.Start(settings: settings);
        RequestReward(game);
        // The second request comes while the first is unanswered and must add neither an answer
        // nor a notice of its own.
        RequestReward(game);

        game.Expect(notice);
        game.Tap("Action");

        Assert.Equal([false], _results);
        Assert.False(game.Service<PelmoraService>().IsRewardLoading);
        game.Solve();
    }

    [Fact]
    public void AWinEndsTheWaitForAReward()
    {
        using var game = SdkGame.Start(settings: "adsEnabled: false");
        RequestReward(game);

        game.Solve();
        Assert.Equal([false], _results);

        // The request has already been answered by the win; the long wait would reveal a late
        // second answer or the weak-connection notice.
        game.Wait(12);
        Assert.Equal([false], _results);
        Assert.False(game.Shows("too weak"));
    }

    [Fact]
    public void InterstitialsStartAfterLevelFiveAndKeepTheirDistance()
    {
        using var game = SdkGame.Start(levelNumber: 5);
        game.Service<LevelService>().RestartCalled(callInterstitial: true);
        Assert.False(game.ShowsAd());

        game.Solve();
        game.Tap("NextLevelButton");
        game.Wait(2);
        // The ad comes up while level five is still the won level, and level six appears only
        // after it is closed.
        Assert.True(game.ShowsAd() && game.IsWon);
        game.Tap("CloseAd");
        game.Expect("Level 6");

        // At 170 seconds the next interstitial is still held back; ten more make it available, so
        // the gap lies between the two.
        game.Skip(TimeSpan.FromSeconds(170));
        Assert.False(Pelmora.isInterstitialAvailable(PelmoraInterstitial.AFTER_LEVEL));
        game.Skip(TimeSpan.FromSeconds(10));
        game.Service<LevelService>().RestartCalled(callInterstitial: true);
        Assert.True(game.ShowsAd());
    }

    [Fact]
    public void AnAdThatCannotBeShownStillAnswersInALaterFrame()
    {
        using var game = SdkGame.Start(settings: "adsEnabled: false");

        Pelmora.showRewarded(PelmoraReward.HINT, _results.Add);
        Assert.False(Pelmora.showInterstitial(PelmoraInterstitial.AFTER_LEVEL, () => _results.Add(false)));
        // Neither call may run its callback before it returns. Both answers arrive within the next
        // three frames, even though showInterstitial has already returned false.
        Assert.Empty(_results);

        game.Step(3);
        Assert.Equal([false, false], _results);
    }

    private void RequestReward(GameDriver game) =>
        game.Service<PelmoraService>().RequestReward(PelmoraReward.HINT, null, _results.Add);
}
