/*
 * Puts the given sprite, or null, into the row's avatar image.
 */
namespace Leaderboard;

public sealed class LeaderboardAvatarController : Component
{
    [Authored] private Image _avatarImage = null!;

    public void Set(Sprite? sprite) => _avatarImage.Sprite = sprite;
}
