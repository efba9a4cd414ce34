/*
 * Turns a range-checked index into a reward's text, such as avatar.3, while subclasses supply the
 * count and decide whether the item at a checked index can be won.
 */
namespace LiveOps.Services;

/// <summary>The rewards of one type.</summary>
public abstract class RewardSourceCollection(string type) : IRewardSourceCollection
{
    public abstract int Count { get; }

    public string GetRewardType(int index) => GameResourceType.TypeOf(GetReward(index));

    public string GetReward(int index) => GameResourceType.GetResource(type, Checked(index));

    public bool CanBeUsed(int index) => CanBeWon(Checked(index));

    protected abstract bool CanBeWon(int index);

    private int Checked(int index) => Guard.ArgumentInRange(index, 0, Count - 1);
}
