/*
 * Enabled components that have not started wait in a queue for RunStarts, and those whose type
 * overrides a recurring callback join the list that Run walks. A component leaves that list only
 * in RunDestructions, after the queued destructions have run. Run can therefore go by index while
 * callbacks enable or disable others, which at most appends.
 */
using System.Reflection;

namespace Smudge.Engine;

/// <summary>Keeps who is due which callback, and what is to be destroyed at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, bool> _wantsCallbacks = [];
    private readonly List<Component> _listeners = [];
    private readonly Queue<Component> _starting = new();
    private readonly Queue<Action> _destructions = new();

    public void OnEnabled(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);

        if (!component.IsListed && WantsCallbacks(component.GetType()))
        {
            component.IsListed = true;
            _listeners.Add(component);
        }
    }

    public void AtEndOfFrame(Action destruction) => _destructions.Enqueue(destruction);

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled && !component.HasStarted)
                component.Call(Callback.Started);
        }
    }

    public void Run(Callback callback)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            if (_listeners[i] is { HasStarted: true, IsActiveAndEnabled: true } component)
                component.Call(callback);
        }
    }

    public void RunDestructions()
    {
        while (_destructions.TryDequeue(out var destruction))
            destruction();

        // Clearing IsListed along with the removal lets OnEnabled list the component again; one
        // switched off and on before this point keeps its single place.
        _listeners.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));
    }

    private bool WantsCallbacks(Type type) =>
        _wantsCallbacks.TryGetValue(type, out var wants) ? wants : _wantsCallbacks[type] = OverridesAny(type);

    /// <summary>
    /// GetMethod finds the most derived override, so a declaring type other than Component means a
    /// subclass overrides that callback.
    /// </summary>
    private static bool OverridesAny(Type type) => Component.RecurringCallbacks.Any(
        name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component));
}
