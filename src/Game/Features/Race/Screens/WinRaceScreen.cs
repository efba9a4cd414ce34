/*
 * Plays the flight of cups that are already paid, and is transparent before and after it.
 * StartShowing resets the cups, plays the clip and launches one flight per cup, timed to begin as
 * the clip ends; each landing is reported to the service.
 */
namespace Events;

/// <summary>Carries the cups of a race from its result to the battle pass's button.</summary>
public sealed class WinRaceScreen : Component
{
    private const float StartPause = 0.1f;
    private const float ShownSeconds = 2.3f;

    [Authored] private AnimationPlayer _animation = null!;
    [Authored] private Entity _cupsRoot = null!;
    [Authored] private List<Entity> _cupImages = [];

    private RaceEventService _raceEventService = null!;

    private CanvasGroup CanvasGroup => Entity.Get<CanvasGroup>();

    public void Construct(RaceEventService raceEventService) => _raceEventService = raceEventService;

    public async Task StartShowing(int cupsCount, Vector2 at, Vector2 to)
    {
        CanvasGroup.Alpha = 1;
        _cupsRoot.Position = at;
        // Earlier flights leave their cups hidden at the target, so they are put back first.
        foreach (var (index, cup) in _cupImages.Index())
        {
            (cup.Scale, cup.LocalRotation, cup.Rect.AnchoredPosition) = (Vector2.One, 0, Vector2.Zero);
            cup.SetActive(index < cupsCount);
        }

        await Delay(StartPause);
        _animation.Play();
        // Later cups fly longer and so land one by one: the third takes 0.25 + 0.16 = 0.41 seconds
        // and turns by 70. There must be an image for each cup.
        for (var i = 0; i < cupsCount; i++)
            Fly(_cupImages[i], to, duration: 0.25f + (0.08f * i), turn: 80 - (5 * i));

        // Counted from the clip's start, so it has to cover the clip and the longest flight, or
        // the cups vanish in the air.
        await Delay(ShownSeconds);
        CanvasGroup.Alpha = 0;
    }

    protected override void OnCreated()
    {
        CanvasGroup.Alpha = 0;
        _raceEventService.OnShowReward += (cups, at, to) => StartShowing(cups, at, to).Forget();
    }

    private void Fly(Entity cup, Vector2 to, float duration, float turn)
    {
        var delay = _animation.Clip!.Length;
        cup.TweenRotation(turn, duration).SetEase(Ease.InBack).SetDelay(delay).OnComplete(() => cup.LocalRotation = 0);
        // Only this tween reports the landing, so a cup counts once although two tweens move it.
        cup.TweenPosition(to, duration).SetEase(Ease.InBack).SetDelay(delay).OnComplete(() =>
        {
            cup.SetActive(false);
            _raceEventService.CupFlightCompleted();
        });
    }
}
