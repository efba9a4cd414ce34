namespace Orvane.LiveOps.UI;

/// <summary>A layout that is shown and hidden as a whole. It starts hidden. While it animates, it ignores a reversal.</summary>
/// <param name="lockOnTransition">Whether it blocks all input over itself while it animates.</param>
public abstract class UIWindow(bool lockOnTransition) : UILayout
{
    [Authored] private WindowTransition? _transition;

    private bool _isInit;
    private bool _isVisible;
    private IUILocker? _locker;
    private IDisposable? _transitionLock;

    /// <summary>Raised when a change is complete, after its animation.</summary>
    public event VisibilityChangedEventHandler? VisibilityChanged;

    public event CloseRequestEventHandler? CloseRequestReceived;

    internal event Action? Disposed;

    /// <summary>During an animation, the state being left.</summary>
    public bool IsVisible => _isInit && (_transition?.IsVisible ?? _isVisible);

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public override void Dispose()
    {
        base.Dispose();
        Disposed?.Invoke();
    }

    /// <returns>Whether no listener refused. The window then hides itself.</returns>
    protected bool SendCloseRequest(object? result)
    {
        ThrowIfDisposed();
        var request = new CloseRequestEventArgs(result);
        CloseRequestReceived?.Invoke(this, request);
        return !request.Cancel;
    }

    /// <summary>Sends a close request and hides the window unless it is refused.</summary>
    protected void Close(object? result = null)
    {
        if (SendCloseRequest(result))
            Hide();
    }

    /// <summary>Once, before the first frame or the first <see cref="Show"/>.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnVisibilityChanged(bool isVisible) { }

    protected override void OnStarted() => Init();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _transition?.VisibilityChanged -= OnTransitionVisibilityChanged;
    }

    private void Init()
    {
        if (_isInit)
            return;

        if (_transition.IsAlive())
        {
            _locker = lockOnTransition ? this.GetLocker() : null;
            _transition.VisibilityChanged += OnTransitionVisibilityChanged;
        }
        else
        {
            _transition = null;
            Entity.SetActive(false);
        }

        _isInit = true;
        OnInit();
    }

    private void SetVisible(bool visible)
    {
        ThrowIfDisposed();
        Init();
        if (IsVisible == visible)
            return;

        if (_transition is null)
        {
            Entity.SetActive(_isVisible = visible);
            OnTransitionVisibilityChanged(this, VisibilityChangedEventArgs.Of(visible));
            return;
        }

        _transitionLock?.Dispose();
        _transitionLock = _locker?.Lock();
        if (visible)
            _transition.Show();
        else
            _transition.Hide();
    }

    private void OnTransitionVisibilityChanged(object sender, VisibilityChangedEventArgs e)
    {
        _transitionLock?.Dispose();
        OnVisibilityChanged(e.IsVisible);
        VisibilityChanged?.Invoke(this, e);
    }
}
