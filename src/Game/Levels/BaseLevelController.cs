namespace Infrastructure;

/// <summary>Puts a level on the scene and takes it down again. The other half of the class plays it.</summary>
public abstract partial class BaseLevelController
{
    private const int LastTutorialLevel = 3;
    private const float RetryPause = 2;
    private const float MaxRetryPause = 30;

    private int _currentLevelIndex;
    private int _currentShowLevelNum;
    private CancellationTokenSource? _loading;

    protected BaseLevelController(LevelTools tools)
    {
        Tools = tools;
        tools.LevelService.OnResetDataBetweenLevels += ResetBetweenLevels;
        tools.LevelService.OnNextLevelCalled += OnNextLevelCalled;
        tools.LevelService.OnRestartCalled += RestartLevel;
        tools.LevelService.OnAllLevelsUnloaded += tools.LevelFactory.CleanAll;
    }

    /// <summary>The level on the scene. Both controllers hear every event; the one without a level ignores it.</summary>
    public LevelData? CurrentLevel { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The game loop drives the level. This stays true after the win, so the eraser still erases.</summary>
    public bool HasLevelOnScene { get; private set; }

    /// <summary>The result is checked every frame.</summary>
    public bool IsLevelPlaying { get; private set; }

    public bool IsLevelWon { get; private set; }

    public bool IsPhysicLevel { get; private set; }

    /// <summary>The level has been lost, which happens at most once.</summary>
    public bool IsLevelFailState { get; private set; }

    protected LevelTools Tools { get; }

    public virtual void StartLevel()
    {
        HasLevelOnScene = false;
        (_currentLevelIndex, _currentShowLevelNum) = (Tools.Progress.LevelIndex, Tools.Progress.LevelShowNumber);
        _loading?.Cancel();
        _loading = new CancellationTokenSource();
        LoadAndPlay(_loading.Token).Forget();
    }

    public virtual void RestartLevel()
    {
        if (CurrentLevel is not { } level)
            return;

        RemoveLevel(level);
        (Tools.Progress.LevelIndex, Tools.Progress.LevelShowNumber) = (_currentLevelIndex, _currentShowLevelNum);
        StartLevel();
    }

    public void EndLevel()
    {
        _loading?.Cancel();
        if (UnloadLevel())
            Tools.LevelService.ResetBetweenLevels();
    }

    /// <summary>Plays a level that was placed in the scene by hand, or a copy of the one saved from there.</summary>
    public void GetLevelFromScene()
    {
        var level = Tools.Runtime.Scenes.FindAll<LevelData>().FirstOrDefault()
            ?? TemplateOnSceneHandler.templateOnScene?.Instantiate(prepare: copy => copy.SetActive(true)).Get<LevelData>();
        if (level is not null)
            Play(level, isTutorial: false);
    }

    /// <summary>Sets up a level that is on the scene, announces it and lets the game loop drive it.</summary>
    protected void Play(LevelData level, bool isTutorial)
    {
        CurrentLevel = level;
        level.Init(isTutorial);
        InitLevel(level);
        Tools.LevelService.LevelTaskUpdated(level.LevelID);
        Tools.LevelService.StartLevel(level);
        IsLevelPlaying = HasLevelOnScene = true;
    }

    private async Task LoadAndPlay(CancellationToken superseded)
    {
        (Entity? Template, string? Key) loaded = default;
        await Tools.Runtime.Time.Retry(async () => loaded = await LoadTemplate(), RetryPause, MaxRetryPause, superseded);
        superseded.ThrowIfCancellationRequested();

        var level = loaded.Template!.Instantiate().Get<LevelData>();
        level.LevelAssetGUID = loaded.Key;
        Play(level, isTutorial: _currentShowLevelNum <= LastTutorialLevel);
        Tools.Sequence.SaveLevelIDAsShown(_currentLevelIndex);
    }

    private async Task<(Entity, string?)> LoadTemplate()
    {
        var loading = Tools.LevelFactory.GetLevel(_currentLevelIndex, null);
        var key = Tools.LevelFactory.LastInstantiatedAssetGUID;
        return (await loading, key);
    }

    private void InitLevel(LevelData level)
    {
        if (level.PhysicHintController is { } hint)
            InitPhysics(level, hint);

        Tools.Collectables.InitLevel(level);
        foreach (var erasable in level.Erasables)
            erasable.Init();

        foreach (var erasable in level.Erasables)
            erasable.SetEraseMaterial(Tools.ErasingRender.TargetErasableImageMat, Tools.MainCamera);

        foreach (var fluid in level.FluidComponents)
            fluid.Init(Tools.MainCamera, Tools.FluidRenderer.FluidMaterial, Tools.FluidRenderer.FluidRenderTexture);

        Tools.FluidRenderer.SetState(level.FluidComponents.Length > 0);
    }

    private void InitPhysics(LevelData level, PhysicHintController hint)
    {
        IsPhysicLevel = true;
        Tools.PhysicsController.HandlePhysicOverrides(level.PhysicsOverrides);
        hint.Init();
        hint.Completed += OnHintCompleted;
        Tools.UIService.UpdateFailImagePos(level.OverrideFailImagePos?.CanvasPos ?? Vector2.Zero);
    }

    private void OnNextLevelCalled()
    {
        if (UnloadLevel())
            StartLevel();
    }

    private void ResetBetweenLevels()
    {
        Tools.Eraser.ResetState();
        IsLevelPlaying = IsLevelWon = IsPhysicLevel = IsLevelFailState = false;
    }

    /// <summary>Removes the level on the scene and lets its template go; false when there is none.</summary>
    private bool UnloadLevel()
    {
        if (CurrentLevel is not { } level)
            return false;

        RemoveLevel(level);
        Tools.LevelFactory.Clean(level.LevelAssetGUID);
        return true;
    }

    private void RemoveLevel(LevelData level)
    {
        // The reset between levels has already cleared IsPhysicLevel.
        if (level.HasPhysicPuzzle)
            Tools.PhysicsController.ResetPhysicToDefault();

        HasLevelOnScene = false;
        level.End();
        Tools.Collectables.EndLevel();
        level.Entity.Destroy();
    }
}
