/*
 * Drives a canvas group between shown and hidden for a BaseUiItem, which adds this component and
 * sets the mode before the first transition. StartTransition runs a routine that waits for the
 * delay, switches input, plays a clip or fades, and then sets the final state. On an inactive
 * entity it sets that state at once. Both ways end in SetStateImmediately, which is where the
 * callback runs.
 */
namespace Vrel_UI;

/// <summary>
/// Runs the transitions of one item. While it appears the item already blocks input but does not react yet; while it
/// disappears it no longer reacts but still blocks.
/// </summary>
public sealed class UIShowHideTransition : Component
{
    private const float ShortestDelay = 0.01f;

    private UIShowHideMode _mode;

    /// <summary>
    /// The clips are looked at only here, so a clip assigned later does not change the mode.
    /// </summary>
    public void SetShowHideMode(BaseUiItem item) => _mode = (item.OpenAnimation, item.CloseAnimation) switch
    {
        (null, null) => UIShowHideMode.general,
        (_, null) => UIShowHideMode.OpenAnimation,
        (null, _) => UIShowHideMode.CloseAnimation,
        _ => UIShowHideMode.BothAnimation,
    };

    public void StartTransition(BaseUiItem item, bool state, float duration, float delay, Action callback)
    {
        // Two routines at once would pull the alpha in opposite directions. The stopped one never
        // reaches its callback.
        StopAllRoutines();

        // No routine runs on an inactive entity, and the item must be in the right state when it comes back.
        if (Entity.IsActiveInHierarchy)
            StartRoutine(Run(item, state, duration, delay, callback));
        else
            SetStateImmediately(item, state, callback);
    }

    private static void SetStateImmediately(BaseUiItem item, bool state, Action callback)
    {
        item.CanvasGroup.Alpha = state ? 1 : 0;
        item.CanvasGroup.Interactable = item.CanvasGroup.BlocksInput = state;
        // Runs last, so the callback finds the group already in its final state.
        callback();
    }

    private static IEnumerator<Wait> AnimationTransition(BaseUiItem item, bool state, AnimationClip clip)
    {
        // The clip takes the place of the fade, so without this an item hidden at alpha 0 would
        // stay invisible while its opening clip plays.
        if (state)
            item.CanvasGroup.Alpha = 1;

        item.AnimationComponent!.Play(clip);
        while (item.AnimationComponent.IsPlaying)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> Run(BaseUiItem item, bool state, float duration, float delay, Action callback)
    {
        // Delays of up to 0.01 seconds are skipped, so the input switch below happens without a
        // wait.
        if (delay > ShortestDelay)
            yield return Wait.Seconds(delay);

        if (state)
            item.CanvasGroup.BlocksInput = true;
        else
            item.CanvasGroup.Interactable = false;

        // A clip sets its own length, and the duration counts only for a fade. With no clip and a
        // duration of zero, the item jumps straight to its final state.
        if (ClipFor(item, state) is { } clip)
            yield return Wait.For(AnimationTransition(item, state, clip));
        else if (duration > 0)
            yield return Wait.For(Fade(item.CanvasGroup, state, duration));

        // Also replaces any overshoot of the fade with exactly 0 or 1.
        SetStateImmediately(item, state, callback);
    }

    private AnimationClip? ClipFor(BaseUiItem item, bool state) => (_mode, state) switch
    {
        (UIShowHideMode.OpenAnimation or UIShowHideMode.BothAnimation, true) => item.OpenAnimation,
        (UIShowHideMode.CloseAnimation or UIShowHideMode.BothAnimation, false) => item.CloseAnimation,
        _ => null,
    };

    private IEnumerator<Wait> Fade(CanvasGroup group, bool state, float duration)
    {
        // Starts from the current alpha, so a fade that reverses another halfway takes about half
        // the duration. At 0.2 seconds and frames of 0.02, each step is 0.1.
        while (state ? group.Alpha < 1 : group.Alpha > 0)
        {
            group.Alpha += Runtime.Time.Delta / duration * (state ? 1 : -1);
            yield return Wait.Frame;
        }
    }
}
