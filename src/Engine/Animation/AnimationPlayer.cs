namespace Smudge.Engine;

/// <summary>Plays clips on its entity. A clip poses the entity as it starts; disabling the player puts it at rest.</summary>
public sealed class AnimationPlayer : Component
{
    private const float DefaultFade = 0.3f;

    private readonly Queue<AnimationClip> _queue = new();

    /// <summary>Further clips that can be played by name.</summary>
    [Authored] private List<AnimationClip> _clips = [];

    /// <summary>What follows the default clip when that starts by itself.</summary>
    [Authored] private AnimationClip? _then;

    /// <summary>Whether enabling the player starts its default clip.</summary>
    [Authored] private bool _autoPlay = true;

    /// <summary>The share of the default clip skipped when it starts by itself, to put neighbours out of step.</summary>
    [Authored] private float _phase;

    /// <summary>A factor on how far the clips stray from the rest pose.</summary>
    [Authored] private float _strength = 1;

    /// <summary>The default clip.</summary>
    [Authored] public AnimationClip? Clip { get; set; }

    [Authored] public float Speed { get; set; } = 1;

    /// <summary>False once every clip has reached its end, also one that holds its last pose.</summary>
    public bool IsPlaying => Mixer.IsPlaying || _queue.Count > 0;

    private ClipMixer Mixer => field ??= new ClipMixer(Entity) { Strength = _strength };

    /// <summary>Plays the default clip, if there is one, from its start.</summary>
    public void Play()
    {
        if (Clip is not null)
            Play(Clip);
    }

    public void Play(string name) => Play(
        _clips.Prepend(Clip).FirstOrDefault(clip => clip?.Name == name)
        ?? throw new ArgumentException($"{this} has no clip {name}."));

    /// <summary>Plays any clip from its start, or from its end to its start.</summary>
    public void Play(AnimationClip clip, bool backwards = false)
    {
        _queue.Clear();
        Mixer.Start(clip, backwards: backwards);
    }

    public void CrossFade(AnimationClip clip, float seconds = DefaultFade)
    {
        _queue.Clear();
        Mixer.Start(clip, seconds);
    }

    /// <summary>Plays a clip when those before it have each been played through once.</summary>
    public void Queue(AnimationClip clip) => _queue.Enqueue(clip);

    /// <summary>Fades a clip in on a layer above the current one, which keeps whatever the new clip does not move.</summary>
    public Playback Blend(AnimationClip clip, float seconds = DefaultFade) => Mixer.Overlay(clip, seconds);

    public void Stop()
    {
        _queue.Clear();
        Mixer.Stop();
    }

    protected override void OnEnabled()
    {
        if (!_autoPlay || Clip is null || IsPlaying)
            return;

        Mixer.Start(Clip, normalizedTime: _phase);
        if (_then is not null)
            Queue(_then);
    }

    protected override void OnLateFrame()
    {
        Mixer.Step(Runtime.Time.Delta * Speed);
        if (Mixer.Current is not { HasPlayedThrough: false } && _queue.TryDequeue(out var next))
            Mixer.Start(next);
    }

    protected override void OnDisabled()
    {
        if (!IsDestroyed)
            Stop();
    }
}
