/*
 * Compares a race with what one view last showed, stored under that view's key. A view asks
 * HasPendingProgress, and ApplyPendingProgress then marks the state as shown; until it is called,
 * the same news stays pending. Progress is stored too, but only place and status decide.
 */
namespace Orvane.LiveOps.Events.Race;

public interface IRaceEventPendingProgress : IEventPendingProgress;

/// <summary>Remembers what one view last showed of a race. Only a new place or the end of the run is worth showing.</summary>
public sealed class RaceEventPendingProgress(string key, IPropertyStorage storage) : IRaceEventPendingProgress
{
    private readonly IStorageProperty<int> _progress = storage.CreateProperty<int>($"{key}.progress");
    private readonly IStorageProperty<int> _position = storage.CreateProperty<int>($"{key}.position");
    private readonly IStorageProperty<int> _complete = storage.CreateProperty<int>($"{key}.complete");

    public bool HasPendingProgress(IEventState state)
    {
        var race = (IRaceEventState)Guard.ArgumentNotNull(state);
        // Before any progress nothing is pending. A place never stored counts as 1, so a player
        // who leads from the start is no news.
        return race.CurrentProgress > 0
            && (race.GetPlayerPlace() != _position.GetValueOrDefault(1) || GetCompleteValue(race.Status) != _complete.Value);
    }

    public void ApplyPendingProgress(IEventState state)
    {
        var race = (IRaceEventState)Guard.ArgumentNotNull(state);
        _progress.Value = race.CurrentProgress;
        _position.Value = race.GetPlayerPlace();
        _complete.Value = GetCompleteValue(race.Status);
    }

    public void Reset()
    {
        _progress.Reset();
        _position.Reset();
        _complete.Reset();
    }

    private static int GetCompleteValue(EventStatus status) => status switch
    {
        EventStatus.Completed => 1,
        EventStatus.Disabled => -1,
        _ => 0,
    };
}
