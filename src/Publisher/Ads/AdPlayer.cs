/*
 * Both kinds of ad run through Play, which holds _isBusy from the call, through any countdown,
 * until the ad entity is destroyed. Report wraps that task and tells the caller the outcome, also
 * when no ad was available.
 */
namespace Smudge.Publisher;

/// <summary>Shows full-screen house ads, one at a time.</summary>
internal sealed class AdPlayer(Runtime runtime, QZManager sdk)
{
    private const string Template = "ui/sdk/ad.yaml";

    /// <summary>
    /// The minimum lets the first interstitial pass the interval check.
    /// </summary>
    private DateTime _lastInterstitial = DateTime.MinValue;
    private bool _isBusy;
    private int _turn;

    public bool HasRewarded => sdk.Settings.AdsEnabled && !_isBusy;

    // The distance is absolute, so that a clock set back does not stop the ads until it has caught up.
    public bool HasInterstitial(int countdown) => HasRewarded && !sdk.Config.disableInterstitial
        && Math.Abs((runtime.Time.UtcNow - _lastInterstitial).TotalSeconds) + countdown
            >= sdk.Settings.InterstitialIntervalSeconds;

    public bool ShowInterstitial(string place, Action? closed, int countdown)
    {
        // Read before playing starts, because Play sets _isBusy at once and the answer would then
        // be false.
        var isAvailable = HasInterstitial(countdown);
        Report(isAvailable ? PlayInterstitial(place, countdown) : Task.FromResult(false), _ => closed?.Invoke()).Forget();
        return isAvailable;
    }

    public void ShowRewarded(string place, Action<bool>? closed) =>
        Report(HasRewarded ? Play(place, sdk.Settings.RewardedSeconds) : Task.FromResult(false), closed).Forget();

    /// <summary>The caller hears back also when the ad is broken, or the game would wait for ever.</summary>
    private async Task Report(Task<bool> ad, Action<bool>? closed)
    {
        var isEarned = false;
        try
        {
            isEarned = await ad;
        }
        finally
        {
            // The wait keeps the callback from running inside the Show call. By then Play has
            // cleared _isBusy, so the callback may ask for another ad.
            await runtime.Time.NextFrame();
            closed?.Invoke(isEarned);
        }
    }

    private async Task<bool> PlayInterstitial(string place, int countdown)
    {
        await Play(place, rewardSeconds: null, countdown);
        // Reached only when Play did not throw, so a failed ad does not restart the interval.
        _lastInterstitial = runtime.Time.UtcNow;
        return false;
    }

    private async Task<bool> Play(string place, float? rewardSeconds, int countdown = 0)
    {
        _isBusy = true;
        Entity? ad = null;
        try
        {
            if (countdown > 0)
                await runtime.Time.Delay(countdown, unscaled: true);

            ad = runtime.Assets.Load<Entity>(Template).Instantiate();
            ad.KeepAcrossScenes();
            var card = ad.Get<HouseCardView>().Show(_turn++);
            sdk.Analytics.Record("ad_shown", new { place, card = card.Name });
            sdk.Config.adDisplayed?.Invoke(place, new AdInfo(card.Name, rewardSeconds is not null));
            // Awaited here, as returning the bare task would run the finally block and destroy the
            // ad while it plays.
            return await ad.Get<HouseAd>().Play(rewardSeconds);
        }
        finally
        {
            // Still null if the countdown or the loading failed.
            ad?.Destroy();
            _isBusy = false;
        }
    }
}
