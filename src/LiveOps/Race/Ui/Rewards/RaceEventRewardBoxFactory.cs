/*
 * Clones the box template for a place under this entity and fills it with the reward. The caller
 * owns the box and disposes of it.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventRewardBoxFactory : Component
{
    /// <summary>By place.</summary>
    [Authored] private RaceEventRewardBox[] _templates = [];

    public RaceEventRewardBox Create(int position, GameResourcesBag reward)
    {
        Guard.ArgumentNotNull(reward);
        var box = _templates.ForPlace(position).Instantiate(Entity);
        box.Entity.SetActive(true);
        box.Setup(reward);
        return box;
    }
}
