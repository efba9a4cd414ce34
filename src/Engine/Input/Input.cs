namespace Smudge.Engine;

/// <summary>
/// The one pointer and the keyboard. The host reports events as they come; each frame takes them up to one press or
/// release, so the game sees every press, and where it ended, however quick it was.
/// </summary>
public sealed class Input
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> _pointerEvents = new();
    private float _pendingWheel;
    private string _pendingText = "";

    private enum PointerAction
    {
        Press,
        Move,
        Release,
    }

    /// <summary>In screen pixels, from the lower left.</summary>
    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed in this frame, with <c>\b</c> for backspace and <c>\n</c> for enter.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Set while a text field has the focus, so that the host can turn on the system's text input.</summary>
    public bool WantsText { get; set; }

    public void ReportPress(Vector2 position) => _pointerEvents.Enqueue((PointerAction.Press, position));

    public void ReportMove(Vector2 position) => _pointerEvents.Enqueue((PointerAction.Move, position));

    /// <summary>Ends the hold, if there is one, where the pointer was last reported.</summary>
    public void ReportRelease() => _pointerEvents.Enqueue((PointerAction.Release, default));

    public void ReportWheel(float notches) => _pendingWheel += notches;

    public void ReportText(string text) => _pendingText += text;

    internal void Advance()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        (Typed, _pendingText) = (_pendingText, "");
        WasPressed = WasReleased = false;

        var hasDragged = false;
        while (!WasPressed && !WasReleased && _pointerEvents.TryPeek(out var next))
        {
            if (next.Action == PointerAction.Release && hasDragged)
                return;

            _pointerEvents.Dequeue();
            if (next.Action == PointerAction.Release)
            {
                (WasReleased, IsHeld) = (IsHeld, false);
                continue;
            }

            hasDragged |= IsHeld && next.Position != Position;
            Position = next.Position;
            if (next.Action == PointerAction.Press)
                (WasPressed, IsHeld) = (!IsHeld, true);
        }
    }
}
