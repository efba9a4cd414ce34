/*
 * Keeps the battle pass button in step with its services. OnStarted subscribes to race, level and
 * reward events and sets the first state; after that those events call Refresh, and a finished cup
 * flight calls AnimPunch. Construct must run before OnStarted, which reads all three services.
 */
namespace Events.BattlePass.UI;

/// <summary>Opens the battle pass and catches the cups. It comes with the races and goes with the last reward.</summary>
public sealed class UIBattlePassButton : BaseButton
{
    [Authored] private AnimationPlayer _punchAnim = null!;
    [Authored] private AnimationPlayer _particlesPunchAnim = null!;
    [Authored] private Entity _alert = null!;

    private BattlePassService _battlePassService = null!;
    private RaceEventService _raceEventService = null!;
    private LevelService _levelService = null!;

    public bool AllPassed => _battlePassService.AllRewardUnlocked && !_battlePassService.HasUntakedReward;

    public void Construct(BattlePassService battlePassService, RaceEventService raceEventService, LevelService levelService) =>
        (_battlePassService, _raceEventService, _levelService) = (battlePassService, raceEventService, levelService);

    public void Refresh()
    {
        // AllPassed wins over the rest, so a race that is open does not bring the button back.
        // With no race open, a currency count above 0 keeps it up.
        Entity.SetActive(!AllPassed && (_raceEventService.IsOpen || _battlePassService.BattlePassCurrencyCount > 0));
        _alert.SetActive(_battlePassService.HasUntakedReward);
    }

    public void OnButtonClicked() => _battlePassService.ShowBattlePassWindow();

    public void AnimPunch()
    {
        // A cup that lands during a punch does not start it again.
        if (_punchAnim.IsPlaying)
            return;

        _punchAnim.Play();
        _particlesPunchAnim.Play();
    }

    protected override void OnStarted()
    {
        _raceEventService.WinToPos = Entity.Position;
        _raceEventService.OnCupFlightCompleted += AnimPunch;
        _raceEventService.OnShowReward += (_, _, _) => Refresh();
        _levelService.OnLevelStarted += Refresh;
        _battlePassService.OnRewardSend += Refresh;
        OnClicked += OnButtonClicked;
        Refresh();
    }
}
