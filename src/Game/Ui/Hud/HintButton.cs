/*
 * Offers a rewarded hint from the third shown level on and passes the click to HintService. The
 * service receives two callbacks: one switches to the loading look, which also blocks clicks, and
 * the other returns to the default look. Level and hint events show and hide the button. Construct
 * must run before OnAwake, which subscribes to the services.
 */
namespace Vrel_UI;

public sealed class HintButton : BaseButton
{
    private const int FirstLevelWithHints = 3;

    [Authored] private List<Entity> _loadingObjects = [];
    [Authored] private List<Entity> _defaultObjects = [];

    private LevelService _levelService = null!;
    private ProgressService _progressService = null!;
    private HintService _hintService = null!;
    private ErasingGameModeService _gameModeService = null!;
    /// <summary>
    /// Written in SetLoading alone, together with the two object lists, so that the look and the
    /// blocking of clicks agree.
    /// </summary>
    private bool _isLoadingState;

    public void Construct(
        LevelService levelService, ProgressService progressService, HintService hintService, ErasingGameModeService gameModeService) =>
        (_levelService, _progressService, _hintService, _gameModeService) = (levelService, progressService, hintService, gameModeService);

    public void OnHintClicked()
    {
        if (!_isLoadingState)
            _hintService.RequestHint(SetLoadingState, RequestHintResult);
    }

    public void SetLoadingState() => SetLoading(true);

    public void SetDefaultState() => SetLoading(false);

    /// <summary>
    /// The result makes no difference here: success and failure both end the loading look. Hiding
    /// after a success comes through OnHintActivated.
    /// </summary>
    public void RequestHintResult(bool result) => SetDefaultState();

    protected override void OnAwake()
    {
        base.OnAwake();
        OnClicked += OnHintClicked;
        _levelService.OnLevelStarted += OfferHint;
        _levelService.OnLevelFailed += Hide;
        _levelService.OnLevelWon += Hide;
        _hintService.OnHintActivated += Hide;
        // A request still pending between levels would otherwise leave the button blocked in the
        // next one.
        _levelService.OnResetDataBetweenLevels += SetDefaultState;
    }

    private void OfferHint()
    {
        // Shown level 2 returns here and level 3 goes on. Returning does not hide a button that is
        // already visible; that is left to the fail, win and hint events.
        if (_progressService.LevelShowNumber < FirstLevelWithHints || _hintService.IsHintActive
            || _gameModeService.CurrentGameMode == ErasingGameMode.ticket)
        {
            return;
        }

        Show();
        // Reported after the checks, so that a level without an offer is not counted.
        Pelmora.trackRewardedOffer(PelmoraReward.HINT, "");
    }

    private void SetLoading(bool isLoading)
    {
        _defaultObjects.SetActive(!isLoading);
        _loadingObjects.SetActive(isLoading);
        _isLoadingState = isLoading;
    }
}
