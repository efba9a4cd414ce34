namespace Infrastructure;

/// <summary>Turns the finger into eraser moves and result checks, for the level controller of the current mode.</summary>
public sealed class ErasingGame : Component, IGame
{
    /// <summary>The eraser sits above the finger, so that the finger does not hide it.</summary>
    public static readonly Vector2 EraserOffset = new(0, 1);

    private Container _container = null!;
    private HoldAreaUIController _holdArea = null!;
    private LevelService _levelService = null!;
    private ErasingGameModeService _gameModeService = null!;
    private LevelTools _tools = null!;
    private ClassicLevelController _classicController = null!;
    private SpecialLevelController _specialController = null!;

    public BaseLevelController CurrentController { get; private set; } = null!;

    public void Construct(
        Container container, HoldAreaUIController holdArea, LevelService levelService, ErasingGameModeService gameModeService) =>
        (_container, _holdArea, _levelService, _gameModeService) = (container, holdArea, levelService, gameModeService);

    public void InitGame()
    {
        _gameModeService.OnGameModeChanged += OnGameModeChanged;
        _tools = _container.Create<LevelTools>(Runtime.Screen.MainCamera!, _container.Create<LevelFactory>());
        CurrentController = _classicController = new ClassicLevelController(_tools);
        _specialController = _container.Create<SpecialLevelController>(_tools);
        _tools.HintService.OnPreHintActivated += () => CurrentController.OnPreHintActivated();
    }

    public void StartGame()
    {
        // A mode change starts its own level.
        if (!_levelService.NeedToChangeMode())
            CurrentController.StartLevel();
    }

    public void UpdateAction()
    {
        var controller = CurrentController;
        if (!controller.HasLevelOnScene)
            return;

        var touch = TouchUtility.GetTouch(0);
        if (_holdArea.IsHoldingNow)
        {
            _tools.Eraser.Move(_tools.MainCamera.ScreenToWorld(touch.Position) + EraserOffset, controller.IsPhysicLevel);
            controller.Erase(_tools.Eraser, TouchPhase.Moved);
        }

        // Before the stroke ends, so that the parts see Ended while their attempt still stands.
        if (controller.IsLevelPlaying)
            controller.CheckResult(touch.Phase);

        if (touch.Phase == TouchPhase.Ended)
            OnFingerUp(controller);
    }

    private void OnFingerUp(BaseLevelController controller)
    {
        controller.Erase(_tools.Eraser, TouchPhase.Ended);
        controller.ResetAttempt();
        _tools.Eraser.EndMove();
        _tools.ErasingRender.Clear();
    }

    private void OnGameModeChanged(ErasingGameMode mode)
    {
        CurrentController.EndLevel();
        CurrentController = mode == ErasingGameMode.ticket ? _specialController : _classicController;
        CurrentController.StartLevel();
    }
}
