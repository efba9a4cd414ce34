/*
 * Asks WinScreenUIMediator for the target, lights the stars in turn, pauses, and then schedules
 * the flights together with different delays. Each landing is reported to the mediator, after
 * which the star is hidden and put back for the next win. The task of Play ends once the flights
 * are scheduled, not when they land.
 */
namespace UI_Vrelix;

/// <summary>Lights a row of stars one by one and sends them to the leaderboard button, the last one first.</summary>
public sealed class WinStarsBarUI : BaseWindow
{
    private const float Stagger = 0.1f;
    private const float Pause = 0.25f;

    [Authored] private List<Entity> _starTransforms = [];
    [Authored] private float _flightDuration;
    [Authored] private Ease _ease;

    private WinScreenUIMediator _winScreenUIMediator = null!;

    public void Construct(WinScreenUIMediator winScreenUIMediator) => _winScreenUIMediator = winScreenUIMediator;

    public async Task Play()
    {
        // Asked once, so the stars share one target. The mediator returns Vector2.Zero when nobody
        // answers.
        var target = _winScreenUIMediator.GetLeadBoardButtonPos();
        foreach (var star in _starTransforms)
        {
            star.SetActive(true);
            await Delay(Stagger);
        }

        await Delay(Pause);
        foreach (var (index, star) in _starTransforms.Index())
        {
            // Taken before the tween moves the star, so that OnFlightCompleted can return it.
            var startPos = star.Position;
            // With three stars the delays are 0.3, 0.2 and 0.1 seconds.
            _ = star.TweenPosition(target, _flightDuration)
                .SetEase(_ease)
                .SetDelay((_starTransforms.Count - index) * Stagger)
                .OnComplete(() => OnFlightCompleted(star, startPos));
        }
    }

    private void OnFlightCompleted(Entity star, Vector2 startPos)
    {
        _winScreenUIMediator.StarFlightCompleted();
        star.SetActive(false);
        star.Position = startPos;
    }
}
