namespace Orvane.LiveOps.Events.Race;

/// <summary>The first tap opens the box. The second grants what is in it and puts the race away.</summary>
public sealed class RaceEventRewardPopup : EventRewardPopup
{
    private const float SecondsToAdmire = 1;

    [Authored] private RaceEventPlaceShield _place = null!;
    [Authored] private Text _titleText = null!;
    [Authored] private Text _descriptionText = null!;
    [Authored] private Button _openButton = null!;
    [Authored] private Text _openButtonText = null!;
    [Authored] private RaceEventRewardBoxFactory _boxFactory = null!;

    private RaceEventRewardBox? _box;
    private bool _isOpened;

    protected override void OnStarted()
    {
        base.OnStarted();
        _openButton.Clicked += () => OnOpenButtonClick().Forget();
    }

    protected override void OnSetup(GameResourcesBag reward, IImmutableEvent ev, IUIContext context)
    {
        var place = RaceEventUtils.ArgumentIsRaceEvent(ev).State!.GetPlayerPlace();
        _place.Value = place;
        _titleText.Content = this.GetLocalizedPositionTitle(place);
        _descriptionText.Content = this.GetLocalizedPositionResult(place);
        _openButtonText.Content = GetLocalizedString("RaceEvent.Reward.TapToOpen");
        _box?.Dispose();
        _box = _boxFactory.Create(place, reward);
        _isOpened = false;
    }

    private async Task OnOpenButtonClick()
    {
        // The claim is locked too, so that a slow grant cannot be asked for twice.
        using var input = this.GetLocker().Lock();
        await (_isOpened ? ClaimAsync(Reward!, Event!.Id) : OpenBoxAsync());
    }

    private async Task OpenBoxAsync()
    {
        await _box!.OpenAsync(CancellationToken.None);
        await Delay(SecondsToAdmire, unscaled: true);
        _isOpened = true;
        if (!IsDisposed)
            _openButtonText.Content = GetLocalizedString("RaceEvent.Reward.TapToClaim");
    }

    private async Task ClaimAsync(GameResourcesBag reward, Identifier raceId)
    {
        var resources = Context.GetRequiredService<ILiveOpsResourcesHandle>();
        var controller = Context.GetRequiredService<IEventController>();
        try
        {
            await resources.AddResourcesAsync(reward, CancellationToken.None);
        }
        catch (Exception error)
        {
            // A prize that cannot be granted must not keep the race from ever starting again.
            Log.Exception(error);
        }

        LiveOpsEventUpdateProvider.SendRewardCollected(raceId, RewardId!);
        controller.ResetCompletedEvent(raceId);
        if (!IsDisposed)
            Close(reward);
    }
}
