namespace Orvane.LiveOps.Events.Race;

/// <summary>The racers' names and faces, in the order of their lanes. It hides while they have none.</summary>
public sealed class RaceEventPlayersPanel : EventComponentBase<IImmutableRaceEvent>
{
    [Authored] private RaceEventPlayerInfoViewFactory _factory = null!;
    [Authored] private Entity? _content;

    private PlayerInfoView[] _views = [];

    protected override void OnSetup(IImmutableRaceEvent race, IUIContext context)
    {
        Array.ForEach(_views, view => view.Dispose());
        _views = race.State?.CompetitionData is { HasInfo: true } data
            ? [.. data.Competitors.Select(competitor => _factory.CreateView(competitor, _content ?? Entity))]
            : [];
        Entity.SetActive(_views.Length > 0);
    }
}
