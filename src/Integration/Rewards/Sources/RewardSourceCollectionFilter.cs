namespace LiveOps.Services;

/// <summary>Keeps some rewards of a source from being picked. Every index stays where it is.</summary>
public sealed class RewardSourceCollectionFilter(IEnumerable<string> ignore, IRewardSourceCollection source)
    : IRewardSourceCollection
{
    private readonly HashSet<string> _ignore = [.. ignore];

    public int Count => source.Count;

    public string GetRewardType(int index) => source.GetRewardType(index);

    public string GetReward(int index) => source.GetReward(index);

    public bool CanBeUsed(int index) => source.CanBeUsed(index) && !_ignore.Contains(source.GetReward(index));
}
