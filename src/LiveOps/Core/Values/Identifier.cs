/*
 * Wraps a nullable string so that ids compare without regard to case, by the rules of the
 * invariant culture. Equality, ordering and hashing go through the one Comparer and through Value,
 * which turns null into an empty string. So default, null and "" are one and the same identifier.
 * Implicit conversions in both directions let plain strings be passed as ids and back.
 */
using Newtonsoft.Json;
using Orvane.LiveOps.Json.Converters;

namespace Orvane.LiveOps;

/// <summary>A text identifier that ignores case.</summary>
[JsonConverter(typeof(IdentifierJsonConverter))]
public readonly struct Identifier(string? value)
    : IEquatable<Identifier>, IEquatable<string>, IComparable<Identifier>, IComparable<string>
{
    public static readonly StringComparer Comparer = StringComparer.InvariantCultureIgnoreCase;

    public static Identifier Empty => default;

    public string Value => value ?? "";

    public static implicit operator Identifier(string? text) => new(text);

    public static implicit operator string(Identifier identifier) => identifier.Value;

    public static bool operator ==(Identifier left, Identifier right) => left.Equals(right);

    public static bool operator !=(Identifier left, Identifier right) => !left.Equals(right);

    public bool Equals(string? other) => Comparer.Equals(Value, other ?? "");

    public bool Equals(Identifier other) => Equals(other.Value);

    public override bool Equals(object? obj) => obj is Identifier other ? Equals(other) : obj is string text && Equals(text);

    public int CompareTo(string? other) => Comparer.Compare(Value, other ?? "");

    public int CompareTo(Identifier other) => CompareTo(other.Value);

    /// <summary>
    /// Has to use the comparer that Equals uses: "Gold" and "GOLD" are equal, so they need the same
    /// hash to meet in a dictionary.
    /// </summary>
    public override int GetHashCode() => Comparer.GetHashCode(Value);

    public override string ToString() => Value;
}
