/*
 * Polls the SDK on each frame and starts loading the game scene once it is initialized. The entity
 * survives the scene change, and the first OnLevelStarted makes HideLogo hide and then destroy it.
 * Construct must run before OnStarted.
 */
namespace Vrel_UI;

/// <summary>Shows the logo while the SDK starts, loads the game scene, and covers it until the first level has started.</summary>
public sealed class LoadingSceneUI : BaseWindow
{
    [Authored] private Image _logo = null!;
    [Authored] private Sprite _defaultLogo = null!;
    [Authored] private Image _pastProgressImage = null!;
    [Authored] private Sprite _defaultPastProgressImage = null!;
    [Authored] private Color _defaultColor = Color.White;

    private LevelService _levelService = null!;
    /// <summary>
    /// Set before the load begins and not cleared again, so that later frames do not load the scene
    /// a second time.
    /// </summary>
    private bool _isLoading;

    public void Construct(LevelService levelService) => _levelService = levelService;

    public void GotoGame()
    {
        _isLoading = true;
        Runtime.Scenes.LoadAsync("Game").Forget();
    }

    public void HideLogo()
    {
        // Unsubscribes first, so that later level starts do not reach a destroyed window.
        _levelService.OnLevelStarted -= HideLogo;
        Hide();
        // Destroying the entity at once would cut the hiding short.
        Entity.DestroyAfter(HideDuration);
    }

    protected override void OnStarted()
    {
        _logo.Sprite = _defaultLogo;
        (_pastProgressImage.Sprite, _pastProgressImage.Color) = (_defaultPastProgressImage, _defaultColor);
        // Without this the scene change would remove the cover before the level has started.
        Entity.KeepAcrossScenes();
        _levelService.OnLevelStarted += HideLogo;
    }

    protected override void OnFrame()
    {
        if (Pelmora.isInitialized && !_isLoading)
            GotoGame();
    }
}
