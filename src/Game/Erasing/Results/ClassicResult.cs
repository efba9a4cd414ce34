namespace LevelLogic;

/// <summary>A result that triggers state machines.</summary>
public sealed class ClassicResult : Result
{
    [Authored] private List<AnimatorSwitchData> _animatorSwitchData = [];

    protected override void SwitchAnimations() => _animatorSwitchData.ForEach(AnimationSwitcher.SwitchAnimation);
}
