/*
 * Opens when LeaderboardService raises OnLeaderboardCalled, which follows its re-ranking, so the
 * rows read here are fresh. OnStarted builds the pinned row through LeadBoardPlayerPosController;
 * each Show then refills the list and that row, and lets the controller follow the player's index
 * until the window hides.
 */
namespace Leaderboard;

/// <summary>The board's window: every row in a list, and the player's own pinned to its foot.</summary>
public sealed class LeaderboardUI : BaseWindow
{
    /// <summary>How far below its place the list starts, to spring up from there.</summary>
    private const float OpeningDrop = 100;

    [Authored] private BaseWindow _playerHolderWindow = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private AnimationClip _showClip = null!;
    [Authored] private LeaderboardScrollerController _rows = null!;

    private LeaderboardService _leaderboardService = null!;
    private LeadBoardPlayerPosController _playerStaticPosController = null!;
    private RankPlaceUI _staticPlayerRankPlace = null!;

    public void Construct(LeaderboardService leaderboardService) => _leaderboardService = leaderboardService;

    /// <summary>
    /// Hides the base method, so a call through a BaseWindow reference would skip the refill.
    /// </summary>
    public new void Show()
    {
        base.Show();
        _animator.Enabled = true;
        _animator.Play(_showClip.Name);
        _rows.Init(_leaderboardService.OrderedLeadBoardData);
        UpdateStaticPlaceState();
        _playerStaticPosController.OnShown();
        // Comes after the reload, which puts the list at its top; a shift made earlier would be
        // lost.
        _rows.MyScroller.Content.LocalPosition -= new Vector2(0, OpeningDrop);
    }

    protected override void OnStarted()
    {
        _leaderboardService.OnLeaderboardCalled += Show;
        _playerStaticPosController = Entity.Add<LeadBoardPlayerPosController>();
        _staticPlayerRankPlace = _playerStaticPosController.Init(_playerHolderWindow, _rows.PlaceTemplate, _rows.MyScroller);
    }

    protected override void OnHid()
    {
        _animator.Enabled = false;
        _playerStaticPosController.OnHid();
    }

    private void UpdateStaticPlaceState()
    {
        var rows = _leaderboardService.OrderedLeadBoardData;
        // Without a player's row this is -1, and ElementAtOrDefault then yields the default
        // instead of throwing.
        var index = rows.FindIndex(row => row.IsMainPlayer);
        _staticPlayerRankPlace.SetData(index, rows.ElementAtOrDefault(index), isInStaticHolder: true);
        _playerStaticPosController.UpdatePlayerIndexInScroll(index);
    }
}
