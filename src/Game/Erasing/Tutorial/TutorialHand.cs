/*
 * Builds one endless tween sequence when started, in which the hand grows, follows the path and
 * shrinks, until FinishErasable deactivates the entity. The player's own strokes do not affect it,
 * since Erase is empty.
 */
namespace LevelLogic;

/// <summary>Acts out a stroke over and over, until the level is decided.</summary>
public sealed class TutorialHand : Component, IErasable
{
    private const float PixelsPerSecond = 620;
    private const float PauseSeconds = 0.35f;

    /// <summary>The eraser's way, in the drawing's pixels.</summary>
    [Authored] private List<Vector2> _path = [];

    public void Init() { }

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked) { }

    public void FinishErasable() => Entity.SetActive(false);

    protected override void OnStarted()
    {
        // The authored scale is read before it is zeroed, because the hand grows back to it. The
        // path needs at least one point.
        var (start, size) = (Screen.PictureToWorld(_path[0]), Entity.Scale);
        (Entity.Position, Entity.Scale) = (start, Vector2.Zero);

        // On the first pass the move to the start goes nowhere and serves as a pause at scale
        // zero.
        var stroke = Runtime.Tweens.Sequence(Entity)
            .Append(Entity.TweenPosition(start, PauseSeconds))
            .Append(Entity.TweenScale(size, PauseSeconds).SetEase(Ease.OutBack));
        foreach (var (from, to) in _path.Zip(_path.Skip(1)))
        {
            // Time follows length, so 310 pixels take 0.5 seconds.
            var seconds = Vector2.Distance(from, to) / PixelsPerSecond;
            stroke.Append(Entity.TweenPosition(Screen.PictureToWorld(to), seconds).SetEase(Ease.InOutSine));
        }

        stroke.Append(Entity.TweenScale(0, PauseSeconds).SetEase(Ease.InBack)).SetLoops(-1);
    }
}
