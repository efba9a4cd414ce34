namespace Smudge.Engine;

/// <summary>A state machine of clips. Each time it is enabled it starts afresh, in its first state.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _values = [];

    [Authored] private Dictionary<string, AnimationClip> _states = [];
    [Authored] private List<AnimatorTransition> _transitions = [];
    [Authored] private Dictionary<string, AnimatorParameterType> _parameters = [];

    private string? _left;
    private string? _state;
    private bool _isStale;

    /// <summary>The declared parameters. A name that is not among them is a trigger.</summary>
    public IReadOnlyDictionary<string, AnimatorParameterType> Parameters => _parameters;

    /// <summary>During a cross-fade, the state being left.</summary>
    public string? CurrentState => NextState is null ? _state : _left;

    /// <summary>The destination of a running cross-fade.</summary>
    public string? NextState => Mixer.Current is { Weight: < 1 } ? _state : null;

    /// <summary>How many lengths of its clip the newest state has played.</summary>
    public float NormalizedTime => Mixer.Current?.NormalizedTime ?? 0;

    private ClipMixer Mixer => field ??= new ClipMixer(Entity);

    /// <summary>Jumps to a state, given by its name or its clip's; null stays in the present one.</summary>
    public void Play(string? state, float normalizedTime = 0)
    {
        if ((state ?? _state) is { } name)
            Enter(_states.ContainsKey(name) ? name : _states.FirstOrDefault(one => one.Value.Name == name).Key ?? name, 0, normalizedTime);
    }

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        ForgetLastRun();
        _values[name] = value;
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    protected override void OnEnabled()
    {
        ForgetLastRun();
        if (_state is null && _states.Count > 0)
            Enter(_states.Keys.First(), 0, 0);
    }

    protected override void OnLateFrame()
    {
        Mixer.Step(Runtime.Time.Delta);
        foreach (var transition in _transitions)
        {
            if (!IsDue(transition))
                continue;

            if (IsTrigger(transition.When))
                SetBool(transition.When!, false);

            Enter(transition.To, transition.Fade, 0);
            break;
        }
    }

    // The state stays readable, for the entity's other components that are disabled in the same moment.
    protected override void OnDisabled() => _isStale = true;

    private void ForgetLastRun()
    {
        if (!_isStale)
            return;

        (_isStale, _state) = (false, null);
        _values.Clear();
    }

    private bool IsTrigger(string? name) =>
        name is not null && _parameters.GetValueOrDefault(name, AnimatorParameterType.Trigger) == AnimatorParameterType.Trigger;

    private bool IsDue(AnimatorTransition transition) =>
        (transition.From is null ? transition.To != _state || IsTrigger(transition.When) : transition.From == _state)
        && (transition.When is null ? Mixer.Current is { HasPlayedThrough: true } : GetBool(transition.When) == transition.Is);

    private void Enter(string state, float fade, float normalizedTime)
    {
        var clip = _states.GetValueOrDefault(state) ?? throw new ArgumentException($"{this} has no state {state}.");
        ForgetLastRun();
        (_left, _state) = (_state, state);
        Mixer.Start(clip, fade, normalizedTime);
    }
}
