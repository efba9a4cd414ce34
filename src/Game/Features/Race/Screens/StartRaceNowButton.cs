/*
 * Asks for a rewarded ad on a tap, shows the loading look through one callback and takes the
 * result through the other.
 */
namespace Events;

/// <summary>Skips the cooldown for a rewarded ad.</summary>
public sealed class StartRaceNowButton : BaseButton
{
    [Authored] private List<Entity> _defaultState = [];
    [Authored] private List<Entity> _loadingState = [];

    private RaceEventService _raceEventService = null!;
    private PelmoraService _pelmoraService = null!;

    public void Construct(RaceEventService raceEventService, PelmoraService pelmoraService) =>
        (_raceEventService, _pelmoraService) = (raceEventService, pelmoraService);

    public void OnButtonClicked() =>
        _pelmoraService.RequestReward(PelmoraReward.START_RACE_NOW, () => SetLoadingState(true), RewardedResult);

    public void RewardedResult(bool result)
    {
        if (result)
        {
            // A start that goes through raises the event that opens the start window; the request
            // after it hides that window and opens the standings, so the order decides what the
            // player ends up seeing.
            _raceEventService.ForceStart();
            _raceEventService.RequestShowMainPopup(withDelay: false);
        }

        // Stands outside the condition, so that a refused reward also ends the loading look.
        SetLoadingState(false);
    }

    public void SetLoadingState(bool state)
    {
        _defaultState.SetActive(!state);
        _loadingState.SetActive(state);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        OnClicked += OnButtonClicked;
    }
}
