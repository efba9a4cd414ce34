/*
 * Shows the reward ladder and follows the service's events. A request to show the window goes
 * through Open, which refreshes everything, moves the scroll and then shows it; a refresh request
 * carries its own flag, which is true after a claim. The first refresh of either kind builds the
 * ladder. Scrolling moves the snow.
 */
namespace Events.BattlePass.UI;

/// <summary>The ladder of rewards. It opens on the next one to reach.</summary>
public sealed class UIBattlePassWindow : BaseWindow
{
    private const float ParallaxSpeed = 0.3f;
    private const float ParallaxOverSize = 2000;
    /// <summary>
    /// Taken off Content's child count to get the number of rungs.
    /// </summary>
    private const int ChildrenBesideRungs = 3;

    [Authored] private UIBattlePassProgressBar _uiBattlePassProgressBar = null!;
    [Authored] private Text _currencyLabel = null!;
    [Authored] private ScrollView _scrollView = null!;

    /// <summary>Scenery that scrolls more slowly than the ladder.</summary>
    [Authored] private Entity _snow = null!;

    private BattlePassService _battlePassService = null!;

    private Entity Content => _scrollView.Content;

    public void Construct(BattlePassService battlePassService) => _battlePassService = battlePassService;

    /// <param name="isInternalRefresh">Leaves the view where the player has it.</param>
    public void Refresh(bool isInternalRefresh)
    {
        if (!_uiBattlePassProgressBar.IsBuilt)
            _uiBattlePassProgressBar.Build();

        _uiBattlePassProgressBar.Refresh();
        _currencyLabel.Content = $"{_battlePassService.BattlePassCurrencyCount}";
        if (isInternalRefresh)
            return;

        // Rungs that were just built have to be laid out before a scroll position is set against
        // their height.
        AutoLayout.Rebuild(Content);
        var rungs = Math.Max(1, Content.Children.Count - ChildrenBesideRungs);
        // Index 0 gives 1 and, with 10 rungs, index 7 gives 1 - 0.7 = 0.3. The lower limit of 1 on
        // the count above keeps the divisor from being 0.
        _scrollView.VerticalPosition = Math.Clamp(1 - ((float)_uiBattlePassProgressBar.GetFirstClosedItemIndex() / rungs), 0, 1);
    }

    public void OnScrollValueChanged(Vector2 position)
    {
        var (min, max) = (Content.Rect.OffsetMin, Content.Rect.OffsetMax);
        // Edges at -3000 and 500 become -1500 and 750. The snow's edges move 0.3 as far as the
        // ladder's, and the oversize adds 1200 to its height.
        _snow.Rect.SetOffsets(
            min with { Y = (min.Y - ParallaxOverSize) * ParallaxSpeed },
            max with { Y = (max.Y + ParallaxOverSize) * ParallaxSpeed });
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _battlePassService.OnShowWindow += Open;
        _battlePassService.OnRefreshWindow += Refresh;
        _scrollView.Scrolled += OnScrollValueChanged;
    }

    private void Open()
    {
        Refresh(isInternalRefresh: false);
        Show();
    }
}
