namespace LevelLogic;

/// <summary>Clips for a player; a missing one is passed over. A template may write it as <c>[player, clip]</c> or <c>[player, clip, next clip]</c>.</summary>
public sealed class AnimationSwitchData()
{
    public AnimationSwitchData(AnimationPlayer animation, AnimationClip? clip)
        : this() => (Animation, AnimationClips) = (animation, [clip]);

    public AnimationSwitchData(AnimationPlayer animation, AnimationClip? clip, AnimationClip? next)
        : this() => (Animation, AnimationClips) = (animation, [clip, next]);

    /// <summary>The share of the first clip's length over which it fades in.</summary>
    [Authored] public float TransitionSpeed { get; private set; }

    [Authored] public AnimationPlayer? Animation { get; private set; }

    [Authored] public List<AnimationClip?> AnimationClips { get; private set; } = [];
}
