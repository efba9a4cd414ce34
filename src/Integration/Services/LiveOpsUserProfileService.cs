/*
 * Serves the local player's name and avatar from the game's player settings. PlayerInfo reads the
 * settings at each access instead of keeping a copy, and a change of either setting is passed on
 * as ProfileChanged, which tells listeners to read again. An avatar travels as a resource text:
 * the player info makes it from an index, and LoadAvatarAsync turns it back into an index to get
 * the sprite.
 */
namespace LiveOps.Services;

/// <summary>The player's name and avatar for the framework, which knows an avatar by its reward text.</summary>
public sealed class LiveOpsUserProfileService : IUserProfileService, IPlayerAvatarService
{
    private readonly PlayerSettingsService _playerSettings;

    public LiveOpsUserProfileService(PlayerSettingsService playerSettings)
    {
        _playerSettings = Guard.ArgumentNotNull(playerSettings);
        PlayerInfo = new SettingsPlayerInfo(playerSettings);
        playerSettings.OnNameChanged += _ => ProfileChanged?.Invoke(this, EventArgs.Empty);
        playerSettings.OnAvatarIndexChanged += _ => ProfileChanged?.Invoke(this, EventArgs.Empty);
    }

    public event EventHandler? ProfileChanged;

    public IPlayerInfo PlayerInfo { get; }

    public bool IsAvatarSupported => true;

    public bool IsAvatarFrameSupported => false;

    /// <summary>
    /// The sprite is fetched at once and the token is not read. A text of another resource type
    /// throws from the call itself, not through the task.
    /// </summary>
    public Task<Sprite?> LoadAvatarAsync(string uri, CancellationToken cancellationToken) =>
        GameResourceType.TypeOf(uri) == GameResourceType.Avatar
            ? Task.FromResult<Sprite?>(_playerSettings.GetAvatarSpriteByIndex(GameResourceType.IndexOf(uri)))
            : throw new UriFormatException($"Invalid avatar URI: {uri}");

    public Task<Sprite?> LoadAvatarFrameAsync(string uri, CancellationToken cancellationToken) =>
        throw new NotSupportedException();

    private sealed class SettingsPlayerInfo(PlayerSettingsService settings) : IPlayerInfo
    {
        private static readonly Identifier LocalPlayerId = "id:player:local";

        public Identifier Id => LocalPlayerId;

        public string Name => settings.ShownName;

        public string Avatar => GameResourceType.GetAvatarResource(settings.WrapIndex(settings.CurrentAvatarIndex));

        public string? AvatarFrame => null;
    }
}
