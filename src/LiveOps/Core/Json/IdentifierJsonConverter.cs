namespace Orvane.LiveOps.Json.Converters;

/// <summary>Stores an <see cref="Identifier"/> as a string.</summary>
public sealed class IdentifierJsonConverter() : TextJsonConverter<Identifier>(text => new(text));
