/*
 * Shares one fallback processor among the texts that use the same font. Initializing a text counts
 * a usage in its font's slot, which is created on demand; destroying the text takes the usage
 * back, and the last one out disposes the processor. Disposing this object disposes the processors
 * that remain.
 */
using Smudge.Engine.Ui;
using Vrel_UI;

namespace LiveOps.Services;

/// <summary>Gives the framework's texts the font of the current language as a fallback; one processor per font in use.</summary>
public sealed class LiveOpsTextProcessor(LocalizationService service, ILogger? logger = null) : DisposableObject, IUITextProcessor
{
    private readonly Dictionary<Font, Slot> _slots = [];
    private readonly Dictionary<Text, Font> _fontsOfTexts = [];

    public void OnTextInitialize(Text text, IUIContext context)
    {
        if (IsDisposed)
            return;

        // The first font recorded for a text is kept, so after a change of language OnTextDestroy
        // still finds the slot that took the text in.
        _fontsOfTexts.TryAdd(text, service.FontAsset);
        var font = _fontsOfTexts[text];
        if (!_slots.TryGetValue(font, out var slot))
            _slots[font] = slot = new Slot(new FallbackTextProcessor([font], logger));

        slot.Usages++;
        slot.Processor.OnTextInitialize(text, context);
    }

    public void OnTextDestroy(Text text)
    {
        if (IsDisposed || !_fontsOfTexts.Remove(text, out var font))
            return;

        var slot = _slots[font];
        slot.Processor.OnTextDestroy(text);
        if (--slot.Usages > 0)
            return;

        _slots.Remove(font);
        slot.Processor.Dispose();
    }

    protected override void DisposeManagedResources()
    {
        foreach (var slot in _slots.Values)
            slot.Processor.Dispose();
    }

    private sealed record Slot(FallbackTextProcessor Processor)
    {
        public int Usages { get; set; }
    }
}
