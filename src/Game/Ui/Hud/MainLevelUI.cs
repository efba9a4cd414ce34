namespace Vrel_UI;

/// <summary>The level's title and task, which the progress towards the next ticket replaces after a win.</summary>
public sealed class MainLevelUI : Component
{
    [Authored] private Entity _levelNumObject = null!;
    [Authored] private Entity _bonusLevelObject = null!;
    [Authored] private BaseWindow _levelTask = null!;
    [Authored] private BaseWindow _passedLevelsWindow = null!;

    private ErasingGameModeService _gameModeService = null!;
    private LevelService _levelService = null!;
    private TicketsService _ticketsService = null!;

    public void Construct(ErasingGameModeService gameModeService, LevelService levelService, TicketsService ticketsService) =>
        (_gameModeService, _levelService, _ticketsService) = (gameModeService, levelService, ticketsService);

    public void OnGameModeChanged(ErasingGameMode mode)
    {
        _levelNumObject.SetActive(mode == ErasingGameMode.classic);
        _bonusLevelObject.SetActive(mode == ErasingGameMode.ticket);
    }

    public void ShowTask() => Swap(_passedLevelsWindow, _levelTask);

    public void ShowPassedLevels() => Swap(_levelTask, _passedLevelsWindow);

    // The two stand in one place: the one that comes waits until the other has gone, so that their words never overlap.
    private static void Swap(BaseWindow leaving, BaseWindow coming)
    {
        if (leaving.CanvasGroup.Alpha <= 0)
        {
            leaving.Hide();
            coming.Show();
            return;
        }

        coming.Hide();
        leaving.Hide(coming.Show, considerState: false);
    }

    protected override void OnStarted()
    {
        _gameModeService.OnGameModeChanged += OnGameModeChanged;
        _levelService.OnLevelStarted += ShowTask;
        _ticketsService.OnShowProgressUICalled += ShowPassedLevels;
    }
}
