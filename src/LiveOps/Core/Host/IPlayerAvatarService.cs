namespace Orvane.LiveOps;

/// <summary>Loads the pictures that an <see cref="IPlayerInfo"/> names.</summary>
public interface IPlayerAvatarService
{
    bool IsAvatarSupported { get; }

    bool IsAvatarFrameSupported { get; }

    Task<Sprite?> LoadAvatarAsync(string uri, CancellationToken cancellationToken);

    Task<Sprite?> LoadAvatarFrameAsync(string uri, CancellationToken cancellationToken);
}
