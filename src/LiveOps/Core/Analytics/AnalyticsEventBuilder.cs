/*
 * Collects properties on one private draft through chained calls, and sends a copy of that draft
 * to the analytics service.
 */
namespace Orvane.LiveOps.Analytics;

/// <summary>Gathers an event's properties and sends it.</summary>
public sealed class AnalyticsEventBuilder(string eventName, IAnalyticsService analytics)
{
    private readonly AnalyticsEvent _draft = new(eventName);
    private readonly IAnalyticsService _analytics = Guard.ArgumentNotNull(analytics);

    public AnalyticsEventBuilder WithProperty(string name, object? value)
    {
        _draft.Properties[Guard.ArgumentNotNullOrEmpty(name)] = value;
        return this;
    }

    /// <summary>
    /// The condition is evaluated at once, within the chain; when it is false, func is not called.
    /// </summary>
    public AnalyticsEventBuilder When(Func<bool> condition, Func<AnalyticsEventBuilder, AnalyticsEventBuilder> func)
    {
        Guard.ArgumentNotNull(func);
        return Guard.ArgumentNotNull(condition)() ? func(this) : this;
    }

    /// <summary>
    /// The copy lets the builder be changed and used again without altering an event already built.
    /// </summary>
    public AnalyticsEvent Build() => _draft.Clone();

    public void Track() => _analytics.TrackEvent(Build());
}
