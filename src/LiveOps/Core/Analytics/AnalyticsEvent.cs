/*
 * Holds an event's name and properties, and can copy itself so that later additions to one
 * property set do not reach the other.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.Analytics;

/// <summary>A name and a set of named properties.</summary>
public sealed class AnalyticsEvent() : ICloneable
{
    private string _eventName = "";

    public AnalyticsEvent(string eventName) : this() => EventName = eventName;

    public string EventName
    {
        get => _eventName;
        set => _eventName = Guard.ArgumentNotNullOrEmpty(value);
    }

    [AllowNull]
    public IDictionary<string, object?> Properties
    {
        // Made on the first read, so Properties reads as an empty set even after null was
        // assigned.
        get => field ??= new Dictionary<string, object?>();
        set;
    }

    /// <summary>
    /// Only the dictionary is copied; the property values in it are shared with this event.
    /// </summary>
    public AnalyticsEvent Clone() => new() { _eventName = _eventName, Properties = new Dictionary<string, object?>(Properties) };

    object ICloneable.Clone() => Clone();
}
