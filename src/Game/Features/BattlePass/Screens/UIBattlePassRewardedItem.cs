/*
 * Draws one rung from the numbers that the progress bar gives it. Setup comes first, once per
 * item: it fixes the costs, picks the card and wires the claim button. Refresh can then run as
 * often as the currency or a claim changes, and it relies on the card that Setup chose.
 */
namespace Events.BattlePass.UI;

/// <summary>One rung: its cost, the stretch of the track that leads up to it, and its reward on one side.</summary>
public sealed class UIBattlePassRewardedItem : Component
{
    [Authored] private Text _costLabel = null!;
    [Authored] private Image _bottomProgressFillArea = null!;
    [Authored] private RootRewardBattlePassRefs _left = null!;
    [Authored] private RootRewardBattlePassRefs _right = null!;
    [Authored] private Entity _passedProgressState = null!;
    [Authored] private Color _closedLabelColor;
    [Authored] private Color _passedLabelColor;
    [Authored] private Image _baseImage = null!;
    [Authored] private Sprite _lastElementSprite = null!;

    private RootRewardBattlePassRefs _side = null!;

    public int Cost { get; private set; }

    public int PrevRewardCost { get; private set; }

    /// <summary>
    /// The divisor of the fill: a rung of 60 after one of 30 covers 30.
    /// </summary>
    public int Delta => Cost - PrevRewardCost;

    public BattlePassRewardState RewardState { get; private set; }

    /// <param name="instanceIndex">Counted from the top; the sides alternate.</param>
    public void Setup(Sprite rewardPreview, int cost, int prevRewardCost, int instanceIndex, Action claimCallback)
    {
        (Cost, PrevRewardCost, _costLabel.Content) = (cost, prevRewardCost, $"{cost}");
        // Index 0, the top rung, uses the right card, index 1 the left and index 2 the right
        // again.
        _side = instanceIndex % 2 == 0 ? _right : _left;
        _left.mainRoot.SetActive(_side == _left);
        _right.mainRoot.SetActive(_side == _right);
        _side.rewardImage.Sprite = rewardPreview;
        // Each call adds a handler and removes none, so a second Setup on the same item would make
        // one click claim twice.
        _side.claimButton.OnClicked += () =>
        {
            _side.mainRoot.PunchScale(0.2f, 0.3f, vibrato: 9);
            claimCallback();
        };
    }

    public void MakeLast() => _baseImage.Sprite = _lastElementSprite;

    public void Refresh(float value, BattlePassRewardState rewardState)
    {
        // Available and Taken share the passed look of track and label; the card alone tells them
        // apart.
        var isClosed = rewardState == BattlePassRewardState.Closed;
        (RewardState, _bottomProgressFillArea.FillAmount) = (rewardState, value);
        _passedProgressState.SetActive(!isClosed);
        _costLabel.Color = isClosed ? _closedLabelColor : _passedLabelColor;
        _side.Show(rewardState);
    }
}
