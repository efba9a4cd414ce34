namespace Smudge.Engine;

/// <summary>One playing of a clip. The game sets its volume or stops it; the device's thread reads it.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loop)
{
    // Changes of volume are spread over 10 ms at most, because a step in the wave is heard as a click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private volatile bool _isStopped;
    private float _gain = volume;
    private int _position;

    public float Volume { get; set; } = volume;

    public void Stop() => _isStopped = true;

    /// <summary>Adds its next stretch to the output; false once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (_isStopped && _position == 0)
            return false;

        if (clip.Samples is not { } samples)
            return true;

        var target = _isStopped ? 0 : Volume;
        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            if (_position == samples.Length)
            {
                if (!loop)
                    return false;

                _position = 0;
            }

            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            output[i] += samples[_position++] * _gain / short.MaxValue;
            output[i + 1] += samples[_position++] * _gain / short.MaxValue;
        }

        return !_isStopped || _gain > 0;
    }
}
