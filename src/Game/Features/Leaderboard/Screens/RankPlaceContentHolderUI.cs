/*
 * Writes the rank, name, stars and avatar of one leaderboard entry into its widgets, and adds a
 * picture for the leading ranks that have one.
 */
namespace UI_Vrelix;

/// <summary>One look of a row of the board.</summary>
public sealed class RankPlaceContentHolderUI : Component
{
    [Authored] private Text _rankText = null!;
    [Authored] private Text _nameText = null!;
    [Authored] private Text _starsText = null!;
    [Authored] private Image _topRankImage = null!;
    [Authored] private LeaderboardAvatarController _avatarController = null!;

    /// <param name="rank">From 1.</param>
    public void SetData(int rank, LeadBoardProgressData data, List<Sprite> topRankSprites)
    {
        _rankText.Content = $"{rank}";
        _nameText.Content = data.NickName ?? "";
        _starsText.Content = $"{data.Stars}";
        _avatarController.Set(data.Avatar);
        SetTopRankState(rank, topRankSprites);
    }

    private void SetTopRankState(int rank, List<Sprite> topRankSprites)
    {
        // Rank 1 takes sprite 0. With three sprites, rank 4 asks for index 3, gets null, and the
        // image is switched off.
        _topRankImage.Sprite = topRankSprites.ElementAtOrDefault(rank - 1);
        _topRankImage.Enabled = _topRankImage.Sprite is not null;
    }
}
