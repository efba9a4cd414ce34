/*
 * Recomputes its offsets in OnLateFrame, so changes of the screen, the safe area or the parent's
 * size are picked up, and sets them only when they differ.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Insets its stretched rectangle to the safe area's share of its parent.</summary>
public sealed class SafeAreaContent : Component
{
    private Bounds? _applied;

    protected override void OnStarted() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var share = SafeArea.CalcRelativeRect(SafeArea.GetScreenSafeArea(), SafeArea.GetScreenSize());
        var parent = Entity.Parent?.Rect.Size ?? Vector2.Zero;
        // A parent 1000 wide and a share from 0.1 to 0.9 give offsets of 100 and -100.
        var offsets = new Bounds(parent * share.Min, parent * (share.Max - Vector2.One));
        if (PropertyReference.Set(ref _applied, offsets))
            Entity.Rect.SetOffsets(offsets.Min, offsets.Max);
    }
}
