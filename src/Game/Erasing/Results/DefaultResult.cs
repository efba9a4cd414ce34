/*
 * Hands its entries in list order to AnimationSwitcher, after Result has switched the entities.
 */
namespace LevelLogic;

/// <summary>A result that plays clips.</summary>
public sealed class DefaultResult : Result
{
    [Authored] private List<AnimationSwitchData> _animationSwitchData = [];

    protected override void SwitchAnimations() => _animationSwitchData.ForEach(AnimationSwitcher.SwitchAnimation);
}
