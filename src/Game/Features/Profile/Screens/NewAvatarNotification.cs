namespace Vrelix;

/// <summary>A badge that shows while the player owns an avatar that they have not seen in the picker.</summary>
public sealed class NewAvatarNotification : Component
{
    [Authored] private Entity _newNotification = null!;

    private PlayerSettingsService _playerSettingsService = null!;
    private BattlePassService _battlePassService = null!;

    public void Construct(PlayerSettingsService playerSettingsService, BattlePassService battlePassService) =>
        (_playerSettingsService, _battlePassService) = (playerSettingsService, battlePassService);

    public void Refresh(bool hasNew) => _newNotification.SetActive(hasNew);

    protected override void OnStarted()
    {
        _battlePassService.OnRewardSend += () => Refresh(_playerSettingsService.HasNewAvatars());
        _playerSettingsService.OnNotificationRefreshed += Refresh;
        Refresh(_playerSettingsService.HasNewAvatars());
    }
}
