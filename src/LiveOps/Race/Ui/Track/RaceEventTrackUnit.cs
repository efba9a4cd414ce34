/*
 * Binds a racer and a race to a marker's texts and name badge. Setup stores both, and the
 * overridable OnSetup runs at once if the component is initialized, or else from OnInitialize.
 * Either order therefore gives a filled marker.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>A racer's marker, with their progress and their name.</summary>
public class RaceEventTrackUnit : UIComponent
{
    [Authored] private Text? _progressText;
    [Authored] private bool _showNameOnStart;
    [Authored] private Text? _nameText;
    [Authored] private RaceEventTrackUnitBadge? _nameBadge;

    private bool _hasInfo;

    public IRaceCompetitorInfo? Competitor { get; private set; }

    public IImmutableRaceEvent? Event { get; private set; }

    /// <summary>A racer without a name shows no badge either way.</summary>
    public bool IsNameVisible
    {
        get;
        set
        {
            field = value;
            // The wish is stored even when the badge has to stay hidden for lack of a label or
            // competition info.
            _nameBadge?.IsVisible = value && _nameText is not null && _hasInfo;
        }
    }

    /// <summary>
    /// May be called again to bind another racer; the texts are then written anew.
    /// </summary>
    public void Setup(IRaceCompetitorInfo competitor, IImmutableRaceEvent ev)
    {
        (Competitor, Event) = (Guard.ArgumentNotNull(competitor), Guard.ArgumentNotNull(ev));
        if (IsInitialized)
            OnSetup(competitor, ev, Context);
    }

    protected override void OnInitialize(IUIContext context)
    {
        if (Competitor is not null && Event is not null)
            OnSetup(Competitor, Event, context);
    }

    protected virtual void OnSetup(IRaceCompetitorInfo competitor, IImmutableRaceEvent ev, IUIContext context)
    {
        var state = RaceEventUtils.ArgumentHasState(ev);
        _hasInfo = state.CompetitionData is { HasInfo: true };
        _progressText?.Content = $"{competitor.GetDisplayProgress(ev, context.GetRequiredService<ILiveOpsApplicationMetadata>())}";
        // Names are shown literally, so markup typed into one cannot change the label.
        _nameText?.RichText = false;
        _nameText?.Content = _hasInfo ? NameOf(competitor) : "";
        // Keeps a name that is already visible, and runs the setter even when the value stays the
        // same, so the badge follows the new _hasInfo.
        IsNameVisible |= _showNameOnStart;
    }

    /// <summary>
    /// The player reads a localized "you" instead of their own name; a missing rival name becomes
    /// empty.
    /// </summary>
    private string NameOf(IRaceCompetitorInfo competitor) =>
        competitor.IsPlayer ? GetLocalizedString("RaceEvent.You") : competitor.Player.Name ?? "";
}
