namespace LevelLogic;

/// <summary>
/// Loses the level some time after it is notified, unless its part has been switched off by then, as when the level goes.
/// </summary>
public sealed class TimeFail : PuzzleElement, IFailable
{
    [Authored] private float _timeBeforeLosing;

    public bool FailAvailable { get; set; } = true;

    public bool IsFailed { get; private set; }

    [Authored] public bool FatalFail { get; private set; }

    public override void Notify()
    {
        if (FailAvailable)
            StartRoutine(Wait.SecondsThen(_timeBeforeLosing, () => IsFailed = true));
    }

    public void ActivateFailResult() { }
}
