namespace Orvane.LiveOps.Configuration;

/// <summary>Turns a section's text into a section.</summary>
public interface IConfigurationSectionReader
{
    IConfigurationSection ReadSection(TextReader textReader);
}
