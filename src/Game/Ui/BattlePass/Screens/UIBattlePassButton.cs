/*
 * Shows the battle pass entry in the HUD and keeps its visibility and alert up to date. OnStarted
 * subscribes to the race and battle pass services, whose events lead either to Refresh or to the
 * punch animation.
 */
namespace Events.BattlePass.UI;

/// <summary>Opens the battle pass and catches the cups of a race. It arrives with the races, and leaves with the last reward.</summary>
public sealed class UIBattlePassButton : BaseButton
{
    [Authored] private AnimationPlayer _punchAnim = null!;
    [Authored] private AnimationPlayer _particlesPunchAnim = null!;
    [Authored] private Entity _alert = null!;

    private BattlePassService _battlePassService = null!;
    private RaceEventService _raceEventService = null!;

    /// <summary>
    /// Unlocking everything is not enough; the last reward must also have been taken.
    /// </summary>
    public bool AllPassed => _battlePassService.AllRewardUnlocked && !_battlePassService.HasUntakedReward;

    public void Construct(BattlePassService battlePassService, RaceEventService raceEventService) =>
        (_battlePassService, _raceEventService) = (battlePassService, raceEventService);

    public void Refresh()
    {
        // Currency already earned keeps the button visible when races are not open, as long as
        // something is left to unlock or take.
        Entity.SetActive(!AllPassed && (_raceEventService.IsOpen || _battlePassService.BattlePassCurrencyCount > 0));
        _alert.SetActive(_battlePassService.HasUntakedReward);
    }

    public void OnButtonClicked() => _battlePassService.ShowBattlePassWindow();

    public void AnimPunch()
    {
        // Cups that land while the punch is playing do not restart it.
        if (_punchAnim.IsPlaying)
            return;

        _punchAnim.Play();
        _particlesPunchAnim.Play();
    }

    protected override void OnStarted()
    {
        // Gives the race service the button's position as it is at start; later moves are not
        // passed on.
        _raceEventService.WinToPos = Entity.Position;
        _raceEventService.OnCupFlightCompleted += AnimPunch;
        _raceEventService.OnShowReward += (_, _, _) => Refresh();
        _raceEventService.OnDataInit += Refresh;
        _battlePassService.OnRewardSend += Refresh;
        OnClicked += OnButtonClicked;
        Refresh();
    }
}
