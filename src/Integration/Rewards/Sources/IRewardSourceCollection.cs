namespace LiveOps.Services;

/// <summary>A list of rewards that an index can name. An index outside it raises an argument error.</summary>
public interface IRewardSourceCollection
{
    int Count { get; }

    string GetRewardType(int index);

    string GetReward(int index);

    /// <summary>Whether a symbolic index may pick the reward.</summary>
    bool CanBeUsed(int index);
}
