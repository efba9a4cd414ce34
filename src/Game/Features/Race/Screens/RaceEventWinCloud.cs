/*
 * Shows a number of stars, then counts it down to zero while the stars fly. SetPrizeCount must
 * come before PlayEffect, because the countdown starts from the field it sets.
 */
namespace Events;

/// <summary>A cloud that counts a prize of stars down while they fly to the leaderboard's button.</summary>
public sealed class RaceEventWinCloud : BaseWindow
{
    private const float AppearSeconds = 0.85f;
    private const float FlightSeconds = 0.22f;
    private const float CountSeconds = 1;

    [Authored] private Animator _animator = null!;
    [Authored] private RaceEventStarsMoving _starsMoving = null!;
    [Authored] private Text _starsText = null!;

    private int _currentWinStars;

    public void SetPrizeCount(int stars)
    {
        ShowCount(stars);
        _starsMoving.ShowFirstStar();
    }

    public async Task PlayEffect()
    {
        _animator.SetTrigger("show");
        await Delay(AppearSeconds);
        // Not awaited, so the flight and the countdown start together.
        _starsMoving.Move(FlightSeconds);
        // The tween passes fractions, which are rounded to whole stars.
        await Runtime.Tweens.To(Entity, () => _currentWinStars, stars => ShowCount((int)MathF.Round(stars)), 0, CountSeconds);
        _animator.SetTrigger("hide");
    }

    private void ShowCount(int stars) => (_currentWinStars, _starsText.Content) = (stars, $"{stars}");
}
