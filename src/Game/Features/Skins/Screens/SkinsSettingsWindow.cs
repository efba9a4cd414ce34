/*
 * Shows the page, then plays its animation and refreshes the skin list.
 */
namespace Vrelix;

/// <summary>The settings' page for the eraser's skin.</summary>
public sealed class SkinsSettingsWindow : BaseWindow
{
    [Authored] private SkinsScrollList _skinsScrollList = null!;
    [Authored] private AnimationPlayer _showAnimation = null!;

    /// <summary>
    /// A call through a BaseWindow reference skips the animation and the refresh.
    /// </summary>
    public new void Show()
    {
        base.Show();
        _showAnimation.Play();
        _skinsScrollList.RefreshAll();
    }
}
