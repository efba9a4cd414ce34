/*
 * Pairs an animator with the result whose name AnimationSwitcher sets as its trigger.
 */
namespace LevelLogic;

public sealed class AnimatorSwitchData
{
    [Authored] public Animator? Animator { get; private set; }

    [Authored] public AnimationResult AnimationResult { get; private set; }
}
