namespace Orvane.LiveOps.UI;

/// <summary>The root of a template or of a scene's UI tree. It owns the tree's context.</summary>
public abstract class UILayout : UINode, IUILayout
{
    private UIContext? _context;

    public void Initialize(IExecuteContext context)
    {
        Guard.ArgumentNotNull(context);
        _context?.Dispose();
        Share(_context = new UIContext(context));
    }

    public string GetLocalizedTimeInterval(TimeSpan value) => Context.GetLocalizedTimeInterval(value);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _context?.Dispose();
    }
}
