/*
 * Builds an event type from its JSON text through the implicit string conversion.
 */
using Orvane.LiveOps.Json.Converters;

namespace Orvane.LiveOps.Events;

public sealed class EventTypeJsonConverter() : TextJsonConverter<EventType>(text => text);
