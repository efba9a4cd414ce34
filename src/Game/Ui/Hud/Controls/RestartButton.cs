/*
 * Asks LevelService for a restart on a click, while level events switch the whole entity on and
 * off. Construct must supply both services before OnAwake subscribes to them.
 */
namespace UI_Vrelix;

/// <summary>Present on physics levels only, and without effect during a hint.</summary>
public sealed class RestartButton : BaseButton
{
    private LevelService _levelService = null!;
    private HintService _hintService = null!;

    public void Construct(LevelService levelService, HintService hintService) => (_levelService, _hintService) = (levelService, hintService);

    protected override void OnAwake()
    {
        base.OnAwake();
        // Where a physics level raises both start events, the button stays only if
        // OnPhysicLevelStarted comes last.
        _levelService.OnLevelStarted += () => Entity.SetActive(false);
        _levelService.OnPhysicLevelStarted += () => Entity.SetActive(true);
        OnClicked += Restart;
    }

    private void Restart()
    {
        if (!_hintService.IsHintActive)
            _levelService.RestartCalled(callInterstitial: true);
    }
}
