/*
 * Gathers the current event of each module that has an event controller and opens the progress
 * popup for them. One event with pending progress is enough to show them all; without any, no
 * popup is created.
 */
namespace Orvane.LiveOps.Events.UI;

public static class LiveOpsContextExtensions
{
    /// <summary>Shows the card of each module's current event, if any of the cards has news, until the player closes them.</summary>
    public static async Task ShowEventsProgressAsync(this ILiveOpsContext context, CancellationToken cancellationToken)
    {
        List<IImmutableEvent> events = [];
        var hasNews = false;
        foreach (var module in Guard.ArgumentNotNull(context).GetModules())
        {
            if (module.GetService<IEventController>() is { } controller && controller.FindCurrentEvent() is { State: { } state } ev)
            {
                // Compares the event's state with the progress kept under the card's storage key.
                hasNews |= controller.GetPendingProgress(EventCard.StorageKey, ev.Id).HasPendingProgress(state);
                events.Add(ev);
            }
        }

        if (!hasNews)
            return;

        var factory = context.GetRequiredService<IUILayoutFactory>();
        // Disposed when the player closes it, and also when opening fails or is cancelled.
        using var popup = await factory.CreateLayoutAsync<EventsProgressPopup>(context, cancellationToken);
        popup.Setup(events);
        await popup.OpenAsync(cancellationToken);
    }
}
