namespace Smudge.Engine;

/// <summary>Plays clips over one another on a hierarchy. It writes nothing once they have all ended.</summary>
internal sealed class ClipMixer(Entity root)
{
    private readonly Rig _rig = new(root);

    // From the bottom up: the clips that are fading out, the current one, and the overlays.
    private readonly List<Playback> _stack = [];

    public Playback? Current { get; private set; }

    public bool IsPlaying => _stack.Exists(static one => !one.HasEnded || one.Weight < 1);

    /// <summary>A factor on how far the clips stray from the rest pose.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Replaces the current clip over <paramref name="fade"/> seconds.</summary>
    public Playback Start(AnimationClip clip, float fade = 0, float normalizedTime = 0, bool backwards = false)
    {
        Current = new Playback(clip, fade, isOverlay: false) { NormalizedTime = normalizedTime, IsBackwards = backwards };
        _stack.Insert(_stack.FindLastIndex(static one => !one.IsOverlay) + 1, Current);
        Pose();
        return Current;
    }

    public Playback Overlay(AnimationClip clip, float fade)
    {
        _stack.RemoveAll(one => one.IsOverlay && one.Clip == clip);
        _stack.Add(new Playback(clip, fade, isOverlay: true));
        return _stack[^1];
    }

    public void Stop()
    {
        _stack.Clear();
        Current = null;
        Pose();
    }

    public void Step(float seconds)
    {
        if (!IsPlaying)
            return;

        foreach (var playback in _stack)
            playback.Advance(seconds);

        if (Current is { HasEnded: false })
            _stack.RemoveAll(static one => one is { IsOverlay: true, HasEnded: true, Wrap: WrapMode.Once });

        Pose();
    }

    private void Pose()
    {
        if (Current is { Weight: 1 })
            _stack.RemoveRange(0, _stack.IndexOf(Current));

        foreach (var playback in _stack)
        {
            var tracks = _rig.TracksOf(playback.Clip);
            foreach (var channel in _rig.Channels)
            {
                if (!tracks.TryGetValue(channel, out var track) && playback.IsOverlay)
                    continue;

                var wanted = track is null ? channel.Neutral : float.Lerp(channel.Neutral, track(playback.Phase), Strength);
                channel.Value = float.Lerp(channel.Value, wanted, playback.Weight);
            }
        }

        for (var i = 0; i < _rig.Channels.Count; i++)
        {
            var channel = _rig.Channels[i];
            channel.Write();
            channel.Value = channel.Neutral;
        }
    }
}
