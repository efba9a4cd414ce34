namespace Smudge.Publisher;

/// <param name="ConfigFile">A remote game configuration to use in place of the shipped one.</param>
/// <param name="Language">A language code such as <c>ru</c>, in place of the stored or the system's.</param>
public sealed record SdkOptions(string? ConfigFile, string? Language);
