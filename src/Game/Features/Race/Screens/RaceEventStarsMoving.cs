/*
 * Sends each star to the button after its own delay, with separate tweens for x and y whose
 * different eases bend the path. A star that lands is reported to the mediator, hidden and put
 * back where it started, so that the next Move begins from the same place.
 */
namespace Events;

/// <summary>Flies stars to the leaderboard's button. Every other star swaps the two eases, and so curves the other way.</summary>
public sealed class RaceEventStarsMoving : Component
{
    private const float Stagger = 0.08f;

    [Authored] private Ease _ease;
    [Authored] private Ease _ease2;

    /// <summary>The eases' overshoot.</summary>
    [Authored] private float _amlp;

    [Authored] private List<Entity> _stars = [];

    private WinScreenUIMediator _mediator = null!;

    public void Construct(WinScreenUIMediator mediator) => _mediator = mediator;

    public void ShowFirstStar() => _stars[0].SetActive(true);

    public void Move(float duration)
    {
        var target = _mediator.GetLeadBoardButtonPos();
        foreach (var (index, star) in _stars.Index())
        {
            // The start is read before the tweens move the star. Index 3, for example, leaves
            // after 3 * 0.08 = 0.24 seconds.
            var (start, delay) = (star.LocalPosition, index * Stagger);
            var (easeX, easeY) = index % 2 == 0 ? (_ease, _ease2) : (_ease2, _ease);
            star.SetActive(true);
            Runtime.Tweens.Sequence(star)
                .Insert(delay, star.TweenX(target.X, duration).SetEase(easeX, _amlp))
                .Insert(delay, star.TweenY(target.Y, duration).SetEase(easeY, _amlp))
                .OnComplete(() => OnFlightCompleted(star, start));
        }
    }

    private void OnFlightCompleted(Entity star, Vector2 startPos)
    {
        _mediator.StarFlightCompleted();
        star.SetActive(false);
        star.LocalPosition = startPos;
    }
}
