/*
 * Builds a track from three templates: player, rival and divider. OnSetup throws away the previous
 * markers and lines, draws the dividers, then creates a marker for each competitor and lets the
 * subclass position it through Place. Without competitors the track stays empty.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>Lanes with a marker in each and lines between them, laid out afresh on every setup.</summary>
public abstract class RaceEventTrackBase : EventComponentBase
{
    /// <summary>
    /// Kept in lane order: the demo track takes a unit's index here as its lane.
    /// </summary>
    private readonly List<RaceEventTrackUnit> _units = [];
    private readonly List<Entity> _dividers = [];

    [Authored] private RaceEventTrackUnit _playerTemplate = null!;
    [Authored] private RaceEventTrackUnit _rivalTemplate = null!;
    [Authored] private Entity _dividerTemplate = null!;
    [Authored] private Entity? _unitsRoot;
    [Authored] private Entity? _dividersRoot;

    protected IReadOnlyList<RaceEventTrackUnit> Units => _units;

    /// <summary>Puts a new marker into the lane whose middle is at <paramref name="x"/>.</summary>
    protected abstract void Place(RaceEventTrackUnit unit, float x);

    protected override void OnStarted()
    {
        // The templates serve only as sources for clones, which are switched on one by one.
        _playerTemplate.Entity.SetActive(false);
        _rivalTemplate.Entity.SetActive(false);
        _dividerTemplate.SetActive(false);
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        var race = RaceEventUtils.ArgumentIsRaceEvent(ev);
        _units.ForEach(unit => unit.Dispose());
        _units.Clear();
        _dividers.ForEach(divider => divider.Destroy());
        _dividers.Clear();

        var competitors = race.State?.CompetitionData?.Competitors ?? [];
        // Lines run between lanes, not at the edges: four racers get them at 0.25, 0.5 and 0.75, a
        // single racer gets none.
        for (var lane = 1; lane < competitors.Count; lane++)
            AddDivider((float)lane / competitors.Count);

        foreach (var (lane, competitor) in competitors.Index())
        {
            var unit = (competitor.IsPlayer ? _playerTemplate : _rivalTemplate).Instantiate(_unitsRoot ?? Entity);
            _units.Add(unit);
            unit.Entity.SetActive(true);
            unit.Setup(competitor, race);
            // Comes after the unit's Setup, because an override may read the unit's Competitor and
            // Event to find the height.
            Place(unit, Lanes.Middle(lane, competitors.Count));
        }
    }

    private void AddDivider(float x)
    {
        var divider = _dividerTemplate.Instantiate(_dividersRoot ?? Entity);
        _dividers.Add(divider);
        divider.SetActive(true);
        (divider.Rect.AnchorMin, divider.Rect.AnchorMax) = (new(x, 0), new(x, 1));
    }
}
