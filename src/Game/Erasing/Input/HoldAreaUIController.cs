namespace LevelLogic;

/// <summary>Lies under all other UI, so a press that reaches it is a stroke. Dragging off it keeps the hold.</summary>
public sealed class HoldAreaUIController : Component, IPressHandler
{
    public bool IsHoldingNow { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsHoldingNow = true;

    public void OnPointerUp(PointerEvent pointer) => ResetFingerState();

    public void ResetFingerState() => IsHoldingNow = false;
}
