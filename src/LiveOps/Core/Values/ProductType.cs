/*
 * Gives product kinds a type of their own, without the implicit conversions of Identifier, while a
 * private Identifier does the comparing, ordering and hashing. Case is therefore ignored, and
 * default, null and "" are equal.
 */
using Newtonsoft.Json;
using Orvane.LiveOps.Json.Converters;

namespace Orvane.LiveOps;

/// <summary>The kind of a product, compared like an <see cref="Identifier"/>.</summary>
[JsonConverter(typeof(ProductTypeJsonConverter))]
public readonly struct ProductType(string? value) : IEquatable<ProductType>, IComparable<ProductType>
{
    private readonly Identifier _name = value;

    public static StringComparer Comparer => Identifier.Comparer;

    public static ProductType Empty => default;

    public string Value => _name.Value;

    public bool Equals(ProductType other) => _name == other._name;

    /// <summary>
    /// A string reaches Identifier's object overload, which compares its text; a boxed Identifier
    /// is neither type tested here and so is unequal.
    /// </summary>
    public override bool Equals(object? obj) => obj is ProductType other ? Equals(other) : obj is string && _name.Equals(obj);

    public int CompareTo(ProductType other) => _name.CompareTo(other._name);

    public override int GetHashCode() => _name.GetHashCode();

    public override string ToString() => Value;
}
