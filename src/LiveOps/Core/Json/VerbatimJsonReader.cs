using Newtonsoft.Json;

namespace Orvane.LiveOps.Json;

/// <summary>Leaves strings as they are, so that an id or version that looks like a date stays the text it was.</summary>
internal sealed class VerbatimJsonReader : JsonTextReader
{
    public VerbatimJsonReader(TextReader reader) : base(reader) => DateParseHandling = DateParseHandling.None;
}
