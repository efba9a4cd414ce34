namespace Assets;

public sealed class ContentConfigs : Asset
{
    /// <summary>A template that is loaded once at start-up and stays loaded.</summary>
    [Authored] public ContentReference DefaultContentKey { get; private set; } = null!;
}
