namespace Infrastructure;

/// <summary>The hub that every feature listens to. A mode change may take the place of the next level.</summary>
public sealed class LevelService : LevelEventHub
{
    /// <summary>A subscriber that changes the mode first answers true through the callback.</summary>
    public event Action<Action<bool>>? OnNeedToChangeMode;

    public override void NextLevelCalled(bool callInterstitial)
    {
        if (!NeedToChangeMode())
            base.NextLevelCalled(callInterstitial);
    }

    public bool NeedToChangeMode()
    {
        var need = false;
        OnNeedToChangeMode?.Invoke(answer => need = answer);
        return need;
    }
}
