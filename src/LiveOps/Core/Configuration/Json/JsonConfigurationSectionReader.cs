/*
 * Hands the text to JsonConfigurationManager.Load with the serializer given at construction, so
 * the section returned spans the whole document.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Configuration.Json;

/// <summary>Reads sections written in JSON.</summary>
public sealed class JsonConfigurationSectionReader(JsonSerializer serializer) : IConfigurationSectionReader
{
    private readonly JsonSerializer _serializer = Guard.ArgumentNotNull(serializer);

    public IConfigurationSection ReadSection(TextReader textReader) => JsonConfigurationManager.Load(textReader, _serializer);
}
