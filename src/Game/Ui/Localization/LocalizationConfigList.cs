namespace Vrel_UI;

public sealed class LocalizationConfigList : Asset
{
    /// <summary>The first entry serves every language that has none.</summary>
    [Authored] public IReadOnlyList<LocalizationConfig> List { get; private set; } = null!;
}
