namespace Smudge.Engine.Ui;

/// <summary>The root of a UI that covers the screen. Below it positions are screen pixels. Canvases do not nest.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher order draws over a lower one and takes the pointer first.</summary>
    [Authored] public int Order { get; private set; }

    protected override void OnCreated() => Entity.Rect.Stretch();

    protected override void OnEnabled()
    {
        var canvases = Runtime.Screen.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Runtime.Screen.Canvases.Remove(this);
}
