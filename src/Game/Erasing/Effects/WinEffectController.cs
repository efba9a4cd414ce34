/*
 * Hooks its effects to the level service when created: confetti plays on a win in either case,
 * while the check mark is wired up only if the leaderboard and stars are off at that moment.
 * Construct has to run before OnCreated, which reads both services.
 */
namespace LevelLogic;

/// <summary>Confetti for every win, and a check mark where no stars celebrate it.</summary>
public sealed class WinEffectController : Component
{
    [Authored] private ParticleEmitter _winConfetti = null!;
    [Authored] private Entity _checkAnim = null!;

    private LevelService _levelService = null!;
    private RemoteConfigsService _remoteConfigsService = null!;

    public void Construct(LevelService levelService, RemoteConfigsService remoteConfigsService) =>
        (_levelService, _remoteConfigsService) = (levelService, remoteConfigsService);

    protected override void OnCreated()
    {
        if (!_remoteConfigsService.LeadBoardAndStarsEnabled)
        {
            _levelService.OnResetDataBetweenLevels += HideCheck;
            _levelService.OnLevelWon += ShowCheck;
        }

        _levelService.OnLevelWon += _winConfetti.Play;
    }

    private void HideCheck() => _checkAnim.SetActive(false);

    private void ShowCheck()
    {
        // Switched off first, so that a check mark still active from before is activated afresh.
        HideCheck();
        _checkAnim.SetActive(true);
    }
}
