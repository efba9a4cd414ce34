/*
 * Wraps a name as a kind of progress and leaves equality, order and hash code to the Identifier it
 * holds. Text converts to it and back implicitly, so an event can count kinds other than the two
 * named here.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events;

/// <summary>What an event counts, compared like an <see cref="Identifier"/>.</summary>
[JsonConverter(typeof(ProgressTypeJsonConverter))]
public readonly struct ProgressType(string? value) : IEquatable<ProgressType>, IComparable<ProgressType>
{
    /// <summary>
    /// The text becomes an Identifier once, at construction; the default value skips this and holds
    /// a default Identifier.
    /// </summary>
    private readonly Identifier _name = value;

    public static ProgressType Empty => default;

    public static ProgressType Points => "Points";

    public static ProgressType Level => "Level";

    public string Value => _name.Value;

    public static implicit operator ProgressType(string? text) => new(text);

    public static implicit operator string(ProgressType type) => type.Value;

    public static bool operator ==(ProgressType left, ProgressType right) => left._name == right._name;

    public static bool operator !=(ProgressType left, ProgressType right) => left._name != right._name;

    public bool Equals(ProgressType other) => this == other;

    /// <summary>
    /// A boxed string is compared by Identifier's own rules.
    /// </summary>
    public override bool Equals(object? obj) => obj is ProgressType other ? this == other : obj is string && _name.Equals(obj);

    public int CompareTo(ProgressType other) => _name.CompareTo(other._name);

    public override int GetHashCode() => _name.GetHashCode();

    public override string ToString() => Value;
}
