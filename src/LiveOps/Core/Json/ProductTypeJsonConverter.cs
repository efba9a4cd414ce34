namespace Orvane.LiveOps.Json.Converters;

/// <summary>Stores a <see cref="ProductType"/> as a string.</summary>
public sealed class ProductTypeJsonConverter() : TextJsonConverter<ProductType>(text => new(text));
