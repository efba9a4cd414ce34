namespace Smudge.Engine;

/// <summary>Plays one clip at a time, when told to. Its state follows the engine's clock, with or without a device.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double _endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Authored]
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Whether the next <see cref="Play"/> goes on until it is stopped.</summary>
    [Authored]
    public bool Loop { get; set; }

    public bool IsPlaying => Runtime.Time.UnscaledNow < _endsAt;

    /// <summary>Plays the clip from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _endsAt = Loop ? double.PositiveInfinity : Runtime.Time.UnscaledNow + Clip.Length;
        _voice = Runtime.Audio.Start(Clip, Volume, Loop);
    }

    public void Stop()
    {
        _endsAt = 0;
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisabled() => Stop();
}
