namespace Orvane.LiveOps.UI;

/// <summary>Animates a window in and out.</summary>
public abstract class WindowTransition : Component
{
    /// <summary>Raised when an animation completes, and not when one is cut off.</summary>
    public event VisibilityChangedEventHandler? VisibilityChanged;

    /// <summary>During an animation, the state being left.</summary>
    public abstract bool IsVisible { get; }

    public abstract void Show();

    public abstract void Hide();

    protected void RaiseVisibilityChanged(bool isVisible) =>
        VisibilityChanged?.Invoke(this, VisibilityChangedEventArgs.Of(isVisible));
}
