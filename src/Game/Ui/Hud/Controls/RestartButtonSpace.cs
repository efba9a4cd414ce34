namespace UI_Vrelix;

/// <summary>Shows the HUD's restart button while a physics level is played without a hint.</summary>
public sealed class RestartButtonSpace : BaseWindow
{
    private LevelService _levelService = null!;
    private HintService _hintService = null!;

    public void Construct(LevelService levelService, HintService hintService) => (_levelService, _hintService) = (levelService, hintService);

    protected override void OnAwake()
    {
        base.OnAwake();
        _levelService.OnPhysicLevelStarted += () => StartTransition(!_hintService.IsHintActive, null, considerState: false);
        _levelService.OnLevelWon += Hide;
        _levelService.OnLevelFailed += Hide;
    }
}
