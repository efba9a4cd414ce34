/*
 * Joins the board's button to the win screen and to LeaderboardService. A click shows the loading
 * mark and asks the service for the board; the win screen asks for the button's position, and its
 * completed star flight sets off the punch animation and particles.
 */
namespace Leaderboard;

/// <summary>Opens the board, and catches the stars that fly to it.</summary>
public sealed class LeaderboardButton : BaseButton
{
    [Authored] private AnimationPlayer _punchAnim = null!;
    [Authored] private ParticleEmitter _particlesPunchAnim = null!;
    [Authored] private Entity _loading = null!;

    private LeaderboardService _leaderboardService = null!;
    private WinScreenUIMediator _winScreenUIMediator = null!;
    private RemoteConfigsService _configsService = null!;

    public void Construct(
        LeaderboardService leaderboardService, WinScreenUIMediator winScreenUIMediator, RemoteConfigsService configsService) =>
        (_leaderboardService, _winScreenUIMediator, _configsService) = (leaderboardService, winScreenUIMediator, configsService);

    public void AnimateButton()
    {
        _punchAnim.Play();
        _particlesPunchAnim.Play();
    }

    public void SkipLoading() => _loading.SetActive(false);

    protected override void OnStarted()
    {
        Entity.SetActive(_configsService.LeadBoardAndStarsEnabled);
        OnClicked += OpenBoard;
        _winScreenUIMediator.OnStarFlightCompleted += AnimateButton;
        // The position is read when the question comes, so the answer holds even if the button has
        // moved since start.
        _winScreenUIMediator.LeadBoardButtonPosWasCalled += answer => answer(Entity.Position);
    }

    private void OpenBoard()
    {
        _loading.SetActive(true);
        // SkipLoading runs once the probe has answered, also when there is no connection and the
        // board stays shut.
        _leaderboardService.ShowLeaderboard(forceShow: false, SkipLoading).Forget();
    }
}
