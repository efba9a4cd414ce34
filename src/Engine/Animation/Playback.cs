namespace Smudge.Engine;

/// <summary>One run of a clip.</summary>
public sealed class Playback
{
    private readonly float _fade;
    private float _age;

    internal Playback(AnimationClip clip, float fade, bool isOverlay) =>
        (Clip, Wrap, _fade, IsOverlay) = (clip, clip.Wrap, fade, isOverlay);

    public AnimationClip Clip { get; }

    /// <summary>The clip's own at first; changing it leaves the shared clip alone.</summary>
    public WrapMode Wrap { get; set; }

    /// <summary>Lengths of the clip played so far.</summary>
    public float NormalizedTime { get; internal set; }

    public bool HasEnded => Wrap is WrapMode.Once or WrapMode.Hold && HasPlayedThrough;

    internal bool HasPlayedThrough => NormalizedTime >= 1 - 1e-4f;

    internal bool IsOverlay { get; }

    internal bool IsBackwards { get; set; }

    internal float Weight => _age >= _fade ? 1 : _age / _fade;

    /// <summary>Where its curves are read, from 0 to 1.</summary>
    internal float Phase
    {
        get
        {
            var phase = Wrap switch
            {
                WrapMode.Loop => NormalizedTime % 1,
                WrapMode.PingPong => 1 - MathF.Abs((NormalizedTime % 2) - 1),
                _ => HasPlayedThrough ? 1 : NormalizedTime,
            };
            return IsBackwards ? 1 - phase : phase;
        }
    }

    internal void Advance(float seconds)
    {
        _age += seconds;
        NormalizedTime += seconds / MathF.Max(Clip.Length, Time.UnscaledDelta);
    }
}
