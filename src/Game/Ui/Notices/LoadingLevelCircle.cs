namespace Vrel_UI;

/// <summary>Spins from the request for the next level until that level has started.</summary>
public sealed class LoadingLevelCircle : BaseWindow
{
    [Authored] private AnimationPlayer? _animation;

    private LevelService _levelService = null!;

    public void Construct(LevelService levelService) => _levelService = levelService;

    public void ShowCircle()
    {
        Show();
        _animation?.Play();
    }

    public void HideCircle()
    {
        Hide();
        _animation?.Stop();
    }

    protected override void OnStarted()
    {
        _levelService.OnNextLevelCalled += ShowCircle;
        _levelService.OnLevelStarted += HideCircle;
    }
}
