/*
 * Stops the game clock on creation, counts down on the unscaled clock in each frame, and restores
 * the earlier time scale on destruction. Play sets the seconds to watch and hands out a task,
 * which Close completes when a close button is clicked.
 */
namespace Smudge.Publisher;

/// <summary>A full-screen ad. Play is paused for as long as it exists.</summary>
public sealed class HouseAd : Component
{
    private const float FadeSeconds = 0.15f;

    [Authored] private List<Button> _closeButtons = [];
    [Authored] private Entity _countdown = null!;
    [Authored] private Text _countdownText = null!;
    [Authored] private Entity _proceed = null!;
    [Authored] private Text _proceedText = null!;

    private readonly TaskCompletionSource<bool> _closed = new();
    private float _secondsLeft;
    /// <summary>
    /// Starts at -1 so that an ad without a reward, at 0 seconds, still gets its first update.
    /// </summary>
    private int _shownSeconds = -1;
    private float _timeScaleBefore;

    /// <summary>Completes when the player closes the ad, with whether it was watched for long enough.</summary>
    /// <param name="rewardSeconds">Null for an ad that gives no reward.</param>
    internal Task<bool> Play(float? rewardSeconds)
    {
        _secondsLeft = rewardSeconds ?? 0;
        _proceedText.Content = Pelmora.getLocalizedString(rewardSeconds is null ? "Ad.Continue" : "Ad.Collect");
        ShowTimeLeft();
        return _closed.Task;
    }

    protected override void OnCreated()
    {
        (_timeScaleBefore, Runtime.Time.Scale) = (Runtime.Time.Scale, 0);
        foreach (var button in _closeButtons)
            button.Clicked += Close;
    }

    protected override void OnFrame()
    {
        Entity.Get<CanvasGroup>().Alpha += Time.UnscaledDelta / FadeSeconds;
        _secondsLeft = MathF.Max(0, _secondsLeft - Time.UnscaledDelta);
        ShowTimeLeft();
    }

    protected override void OnDestroyed() => Runtime.Time.Scale = _timeScaleBefore;

    private void ShowTimeLeft()
    {
        // Rounds up: 0.2 seconds left still shows 1, and the proceed entity waits for exactly 0.
        var seconds = (int)MathF.Ceiling(_secondsLeft);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _countdownText.Content = Pelmora.getLocalizedCount("Ad.RewardIn", seconds);
        _countdown.SetActive(seconds > 0);
        _proceed.SetActive(seconds == 0);
    }

    private void Close()
    {
        Entity.Destroy();
        // Closing with 3 seconds left gives false; without a reward it is true at once. A second
        // click is ignored, where SetResult would throw.
        _closed.TrySetResult(_secondsLeft <= 0);
    }
}
