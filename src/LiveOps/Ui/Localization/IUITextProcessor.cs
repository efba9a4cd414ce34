namespace Orvane.LiveOps.UI;

/// <summary>The game's chance to restyle each <see cref="LiveOpsText"/>.</summary>
public interface IUITextProcessor
{
    void OnTextInitialize(Text text, IUIContext context);

    void OnTextDestroy(Text text);
}
