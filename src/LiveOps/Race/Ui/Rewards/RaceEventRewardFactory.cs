/*
 * Clones the marker template for a place under the given parent, and numbers it before switching
 * it on.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventRewardFactory : Component
{
    /// <summary>By place.</summary>
    [Authored] private RaceEventReward[] _templates = [];

    public RaceEventReward CreateReward(int position, Entity parent)
    {
        var reward = _templates.ForPlace(position).Instantiate(parent);
        reward.Number = position;
        reward.Entity.SetActive(true);
        return reward;
    }
}
