/*
 * Disabling takes a snapshot of the state, its time and the parameters; the next enabling plays it
 * back and drops it.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Lets the animator on its entity go on where it was when it was hidden. Triggers are not kept.</summary>
public sealed class KeepAnimatorStateOnDisable : Component
{
    private Animator? _animator;
    private (string? State, float NormalizedTime, Dictionary<string, float> Parameters)? _stored;

    protected override void OnCreated() => _animator = Entity.Require<Animator>();

    protected override void OnDisabled()
    {
        if (_animator is null)
            return;

        var parameters = _animator.Parameters
            .Where(parameter => parameter.Value != AnimatorParameterType.Trigger)
            .ToDictionary(parameter => parameter.Key, parameter => _animator.GetFloat(parameter.Key));
        // During a transition the state being entered is kept, not the one being left.
        _stored = (_animator.NextState ?? _animator.CurrentState, _animator.NormalizedTime, parameters);
    }

    protected override void OnEnabled()
    {
        // Nothing is stored on the first enabling, so the animator starts as usual.
        if (_stored is not var (state, normalizedTime, parameters))
            return;

        _stored = null;
        // The state is restored first, then the parameters that its transitions may read.
        _animator!.Play(state, normalizedTime);
        foreach (var (name, value) in parameters)
            _animator.SetFloat(name, value);
    }
}
