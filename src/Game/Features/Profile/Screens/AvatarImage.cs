/*
 * Sets the sprite at start and again at each change of index, reading it back through
 * CurrentAvatar so that the service's ownership check applies.
 */
namespace Vrelix;

/// <summary>Shows the player's avatar and follows its changes.</summary>
public sealed class AvatarImage : Component
{
    [Authored] private Image _avatar = null!;

    private PlayerSettingsService _playerSettings = null!;

    public void Construct(PlayerSettingsService playerSettings) => _playerSettings = playerSettings;

    protected override void OnStarted()
    {
        _avatar.Sprite = _playerSettings.CurrentAvatar;
        _playerSettings.OnAvatarIndexChanged += _ => _avatar.Sprite = _playerSettings.CurrentAvatar;
    }
}
