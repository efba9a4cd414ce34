/*
 * Picks which virtual method Component.Call runs; Pause and Resume share OnAppPause.
 */
namespace Smudge.Engine;

internal enum Callback
{
    Created,
    Enabled,
    Started,
    Frame,
    LateFrame,
    PhysicsStep,
    Pause,
    Resume,
    ParentChanged,
    Disabled,
    Destroyed,
}
