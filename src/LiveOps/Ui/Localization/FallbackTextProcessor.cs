namespace Orvane.LiveOps.UI;

/// <summary>
/// Lets texts fall back on further fonts. Texts of one font share one copy of it; the font itself is never changed.
/// </summary>
public sealed class FallbackTextProcessor(Font[]? fallbackFontAssets, ILogger? logger) : DisposableObject, IUITextProcessor
{
    private readonly Dictionary<Font, Font> _replacementsMap = [];

    public void OnTextInitialize(Text text, IUIContext context)
    {
        if (fallbackFontAssets is null or [] || _replacementsMap.ContainsValue(text.ActiveFont))
            return;

        var source = text.ActiveFont;
        if (!_replacementsMap.TryGetValue(source, out var replacement))
        {
            logger.Info("Create replacement: {0}", source.Name);
            _replacementsMap[source] = replacement = source.WithFallbacks(fallbackFontAssets);
        }

        text.Font = replacement;
    }

    public void OnTextDestroy(Text text) { }

    protected override void DisposeManagedResources()
    {
        foreach (var replacement in _replacementsMap.Values)
            logger.Info("Destroy replacement: {0}", replacement.Name);

        _replacementsMap.Clear();
    }
}
