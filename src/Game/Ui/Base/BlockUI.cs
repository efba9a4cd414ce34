namespace Vrel_UI;

/// <summary>Takes all input from the moment one level is left until the next has started.</summary>
public sealed class BlockUI : BaseWindow
{
    private LevelService _levelService = null!;

    public void Construct(LevelService levelService) => _levelService = levelService;

    protected override void OnAwake()
    {
        base.OnAwake();
        _levelService.OnResetDataBetweenLevels += Show;
        _levelService.OnLevelStarted += Hide;
    }
}
