namespace Orvane.LiveOps.Events;

public static class EventControllerExtensions
{
    /// <summary>The event to show for a module: the running one, or else the last completed one that stays on show.</summary>
    public static IImmutableEvent? FindCurrentEvent(this IEventController controller) =>
        Guard.ArgumentNotNull(controller).GetOngoingEvents() is [var first, ..]
            ? first
            : controller.GetCompletedEvents().LastOrDefault(ev => !ev.Config.HideOnCompleted);
}
