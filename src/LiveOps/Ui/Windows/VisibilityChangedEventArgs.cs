/*
 * Carries a window's new visibility to listeners. The private constructor and the read-only
 * property let the two instances be shared, so Of picks one and allocates nothing.
 */
namespace Orvane.LiveOps.UI;

public delegate void VisibilityChangedEventHandler(object sender, VisibilityChangedEventArgs e);

public sealed class VisibilityChangedEventArgs : EventArgs
{
    public static readonly VisibilityChangedEventArgs Visible = new(true);
    public static readonly VisibilityChangedEventArgs Invisible = new(false);

    private VisibilityChangedEventArgs(bool isVisible) => IsVisible = isVisible;

    public bool IsVisible { get; }

    internal static VisibilityChangedEventArgs Of(bool isVisible) => isVisible ? Visible : Invisible;
}
