/*
 * Attach stores the prize and sets its picture, and has to come before ActivateFlight, because the
 * landing hands that stored prize to the listeners. The flight waits for the show-off animation,
 * then moves, turns and shrinks the holder at once.
 */
namespace LevelLogic;

/// <summary>The prize's picture in the ticket level. After the win it shows off and flies away.</summary>
public sealed class TicketPrizeHolder : Component
{
    private const float LandingScale = 0.3f;
    private const float LandingRotation = -90;

    [Authored] private AnimationPlayer _animation = null!;
    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored] private Entity _frame = null!;
    [Authored] private float _duration;
    [Authored] private Ease _ease;
    [Authored] private float _erasersScale = 0.78f;
    [Authored] private float _avatarsScale = 1.42f;

    private RewardObject _rewardObject = null!;

    public event Action<RewardObject>? OnFlightFinished;

    public void Attach(RewardObject rewardObject)
    {
        _rewardObject = rewardObject;
        SetView(rewardObject.GetBorderedPreview(), isAvatar: rewardObject is AvatarConfig);
    }

    /// <summary>The flight ends without a word when the level is left first.</summary>
    public void ActivateFlight(Vector2 targetPos) => StartRoutine(Fly(targetPos));

    private void SetView(Sprite prizeSprite, bool isAvatar)
    {
        _spriteRenderer.Sprite = prizeSprite;
        // The factor multiplies the scale already there, so a second Attach would compound it:
        // with the default 0.78, a scale of 1 becomes 0.78 and then about 0.61.
        _spriteRenderer.Entity.Scale *= isAvatar ? _avatarsScale : _erasersScale;
        _frame.SetActive(isAvatar);
    }

    private IEnumerator<Wait> Fly(Vector2 targetPos)
    {
        _animation.Play();
        while (_animation.IsPlaying)
            yield return Wait.Frame;

        Entity.TweenScale(LandingScale, _duration).SetEase(_ease);
        Entity.TweenRotation(LandingRotation, _duration);
        // The three tweens share _duration, so the end of this one stands for the end of the whole
        // flight.
        Entity.TweenPosition(targetPos, _duration).SetEase(_ease).OnComplete(() =>
        {
            Entity.SetActive(false);
            OnFlightFinished?.Invoke(_rewardObject);
        });
    }
}
