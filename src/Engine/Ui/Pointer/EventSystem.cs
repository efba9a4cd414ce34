/*
 * Turns each frame's pointer state into press, drag, click and wheel calls. Press picks the
 * targets from one hit and keeps them, so later drag and release events reach the same entities
 * wherever the pointer goes. Drag cancels the click once the pointer has moved far enough, and
 * Release ends the press before it sends the drag's end or the click.
 */
namespace Smudge.Engine.Ui;

/// <summary>Routes the pointer to the UI. Each kind of event goes to the nearest entity with a handler, from the hit upwards.</summary>
public sealed class EventSystem : Component
{
    /// <summary>Screen pixels that a press must move before it becomes a drag.</summary>
    private const float DragThreshold = 20;

    private Entity? _pressed;
    /// <summary>
    /// Cleared when a drag begins, so that the release does not also click.
    /// </summary>
    private Entity? _clicked;
    private Entity? _dragged;
    private bool _isDragging;
    private PointerEvent _pointer;

    private delegate void Delivery<T>(T handler, PointerEvent pointer);

    /// <summary>The entity that would get the events of <typeparamref name="T"/> for a hit.</summary>
    public static Entity? HandlerOf<T>(Entity? hit)
        where T : class => hit is null || hit.Find<T>() is Component { IsActiveAndEnabled: true } ? hit : HandlerOf<T>(hit.Parent);

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        // PressPosition is carried over here; only Press sets it.
        _pointer = _pointer with { Position = input.Position, Delta = input.Position - _pointer.Position };
        // One branch runs per frame, so a drag can begin no sooner than the frame after the press.
        if (input.WasPressed)
            Press();
        else if (input.IsHeld)
            Drag();
        else if (input.WasReleased)
            Release();

        if (input.Wheel != 0)
            HandlerOf<IWheelHandler>(Hit())?.Get<IWheelHandler>().OnWheel(input.Wheel);
    }

    private Entity? Hit() => Runtime.Screen.EntityAt(_pointer.Position);

    private void Press()
    {
        var hit = Hit();
        _pointer = new PointerEvent(_pointer.Position, Vector2.Zero, _pointer.Position);
        (_pressed, _clicked, _dragged) = (HandlerOf<IPressHandler>(hit), HandlerOf<IClickHandler>(hit), HandlerOf<IDragHandler>(hit));
        _isDragging = false;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (_dragged is not null && !_isDragging && Vector2.Distance(_pointer.Position, _pointer.PressPosition) > DragThreshold)
        {
            (_isDragging, _clicked) = (true, null);
            // A button inside a draggable area is let go as soon as the drag takes over. An entity
            // that handles both stays pressed until the release.
            if (_pressed != _dragged)
                EndPress();

            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        // Also runs in the frame that began the drag, so OnBeginDrag is followed by OnDrag at
        // once.
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release()
    {
        EndPress();
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (_clicked == HandlerOf<IClickHandler>(Hit()))
            Send<IClickHandler>(_clicked, static (handler, pointer) => handler.OnClick(pointer));
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Keeps Release from sending a second OnPointerUp after a drag has ended the press early.
        _pressed = null;
    }

    private void Send<T>(Entity? target, Delivery<T> deliver)
    {
        // Checked again before each component, because a handler may destroy the target or change
        // its components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { Enabled: true })
                deliver(handler, _pointer);
        }
    }
}
