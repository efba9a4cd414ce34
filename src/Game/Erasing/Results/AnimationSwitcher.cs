/*
 * Turns authored switch data into calls on a clip player or an animator.
 */
namespace LevelLogic;

public static class AnimationSwitcher
{
    private const float DefaultTransitionSpeed = 0.3f;

    /// <summary>A single play-once clip is laid over what is playing; anything else replaces it.</summary>
    public static void SwitchAnimation(AnimationSwitchData data)
    {
        // An empty clip list ends here too; a single clip leaves later empty.
        if (!data.Animation.IsAlive() || data.AnimationClips is not [var first, .. var later])
            return;

        if (first is not null)
        {
            // The fade scales with the clip: with no speed set, a clip of 2 seconds fades over 0.3
            // * 2 = 0.6 seconds.
            var fade = (data.TransitionSpeed > 0 ? data.TransitionSpeed : DefaultTransitionSpeed) * first.Length;
            if (later is [] && first.Wrap == WrapMode.Once)
                data.Animation.Blend(first, fade);
            else
                data.Animation.CrossFade(first, fade);
        }

        // These are queued even if the first clip is missing.
        foreach (var clip in later)
        {
            if (clip is not null)
                data.Animation.Queue(clip);
        }
    }

    public static void SwitchAnimation(AnimatorSwitchData data) => data.Animator?.SetTrigger(data.AnimationResult.ToString());
}
