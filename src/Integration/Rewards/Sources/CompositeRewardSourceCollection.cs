/*
 * Joins several reward lists into one run of indices, with the members laid end to end in the
 * order they were added. Locate turns a joint index into a member and an index within it, and the
 * lookups then ask that member.
 */
namespace LiveOps.Services;

/// <summary>Several sources, one after the other.</summary>
public sealed class CompositeRewardSourceCollection(params IEnumerable<IRewardSourceCollection> members) : IRewardSourceCollection
{
    private readonly object _gate = new();
    private readonly List<IRewardSourceCollection> _members = [.. Guard.ArgumentNotNull(members)];

    public int Count
    {
        get
        {
            lock (_gate)
                return _members.Sum(member => member.Count);
        }
    }

    public void Add(IRewardSourceCollection member)
    {
        lock (_gate)
            _members.Add(Guard.ArgumentNotNull(member));
    }

    public string GetRewardType(int index) => Locate(ref index).GetRewardType(index);

    public string GetReward(int index) => Locate(ref index).GetReward(index);

    public bool CanBeUsed(int index) => Locate(ref index).CanBeUsed(index);

    /// <summary>Finds the member that holds the index, and makes the index relative to it.</summary>
    private IRewardSourceCollection Locate(ref int index)
    {
        lock (_gate)
        {
            // Count takes the same lock again, which a C# lock allows its own thread. This check
            // also keeps the loop below from running past the last member.
            Guard.ArgumentInRange(index, 0, Count - 1);
            var member = 0;
            // With members of 10 and 5 rewards, index 12 becomes index 2 of the second.
            while (index >= _members[member].Count)
                index -= _members[member++].Count;

            return _members[member];
        }
    }
}
