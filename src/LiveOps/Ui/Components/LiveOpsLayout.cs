namespace Orvane.LiveOps.UI;

/// <summary>A layout that is part of a scene. <see cref="UIModule"/> initialises it.</summary>
public abstract class LiveOpsLayout : UILayout
{
    private IDisposable? _layoutRegistration;

    protected override void OnCreated() => _layoutRegistration = UIModule.RegisterComponent(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _layoutRegistration?.Dispose();
    }
}
