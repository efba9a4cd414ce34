/*
 * Wraps a string as a kind of event whose equality, order and hash code all go through
 * Identifier.Comparer, and so agree with one another. Strings convert to it and back implicitly.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events;

/// <summary>The kind of an event, compared like an <see cref="Identifier"/>. Each event module defines its own.</summary>
[JsonConverter(typeof(EventTypeJsonConverter))]
public readonly struct EventType(string? value) : IEquatable<EventType>, IComparable<EventType>
{
    public static EventType Empty => default;

    [Obsolete("Use RaceEventConstants.EventType instead.", error: true)]
    public static EventType Race => "Race";

    /// <summary>
    /// The default value never ran the constructor and holds null, which reads as empty text here.
    /// </summary>
    public string Value => value ?? "";

    public static implicit operator EventType(string? text) => new(text);

    public static implicit operator string(EventType type) => type.Value;

    public static bool operator ==(EventType left, EventType right) => left.Equals(right);

    public static bool operator !=(EventType left, EventType right) => !left.Equals(right);

    public bool Equals(EventType other) => CompareTo(other) == 0;

    /// <summary>
    /// The string converts to EventType, so this calls the typed overload and not itself.
    /// </summary>
    public override bool Equals(object? obj) => obj is EventType other ? Equals(other) : obj is string text && Equals(text);

    public int CompareTo(EventType other) => Identifier.Comparer.Compare(Value, other.Value);

    public override int GetHashCode() => Identifier.Comparer.GetHashCode(Value);

    public override string ToString() => Value;
}
