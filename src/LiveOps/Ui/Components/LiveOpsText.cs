namespace Orvane.LiveOps.UI;

/// <summary>Hands the text on its entity to the game's <see cref="IUITextProcessor"/>, if there is one.</summary>
public sealed class LiveOpsText : UIComponent
{
    private Text? _text;
    private IUITextProcessor? _processor;

    protected override void OnInitialize(IUIContext context)
    {
        _text = Entity.Find<Text>();
        _processor = _text is null ? null : context.GetService<IUITextProcessor>();
        _processor?.OnTextInitialize(_text!, context);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _processor?.OnTextDestroy(_text!);
    }
}
