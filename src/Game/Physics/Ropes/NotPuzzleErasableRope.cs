namespace PhysicLevels;

/// <summary>A rope that the level does not need cut. It breaks at the first touch.</summary>
public sealed class NotPuzzleErasableRope : ErasableRope
{
    public override void Init()
    {
        base.Init();
        IsCompleted = IsWonWithHint = true;
    }

    public override void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        if (WasInteracted)
            return;

        EraseAction(erasingLine, touchPhase);
        if (WasInteracted)
            OnWin();
    }

    public override void FinishErasable()
    {
        base.FinishErasable();
        WasInteracted = true;
    }
}
