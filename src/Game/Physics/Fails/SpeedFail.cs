/*
 * Watches one body in a routine that Notify starts, and raises IsFailed as the outcome. The speed
 * checks that are switched on are made in turn, frame after frame. A slow one is repeated after
 * the waiting time, and only a second slow reading loses.
 */
namespace LevelLogic;

/// <summary>Once notified, loses the level when a body stays too slow. Left, down and clockwise count as slow.</summary>
public sealed class SpeedFail : PuzzleElement, IFailable
{
    [Authored] private Rigidbody? _targetRigidbody;
    [Authored] private float _timeBeforeLosing;
    [Authored] private bool _checkVelocityByX;
    [Authored] private bool _checkVelocityByY;
    [Authored] private bool _checkAngularVelocity;
    [Authored] private float _speedThreshold = 0.1f;

    public bool FailAvailable { get; set; } = true;

    public bool IsFailed { get; private set; }

    [Authored] public bool FatalFail { get; private set; }

    public override void Notify()
    {
        if (_targetRigidbody is not null)
            StartRoutine(Watch(_targetRigidbody));
    }

    public void ActivateFailResult() => Entity.Find<Result>()?.ActivateResult();

    private IEnumerator<Wait> Watch(Rigidbody body)
    {
        Func<bool>[] slowChecks =
        [
            () => _checkVelocityByX && body.Velocity.X < _speedThreshold,
            () => _checkVelocityByY && body.Velocity.Y < _speedThreshold,
            () => _checkAngularVelocity && body.AngularVelocity < _speedThreshold,
        ];
        while (FailAvailable)
        {
            foreach (var isSlow in slowChecks)
            {
                if (!isSlow())
                    continue;

                // Only the two ends of the wait are compared: with a threshold of 0.1, a body at
                // 0.05, then 2, then 0.05 again still loses. The other checks are not made
                // meanwhile.
                yield return Wait.Seconds(_timeBeforeLosing);
                IsFailed |= isSlow();
                if (IsFailed)
                    yield break;
            }

            yield return Wait.Frame;
        }
    }
}
