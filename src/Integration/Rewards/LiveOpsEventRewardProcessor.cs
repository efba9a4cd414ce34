using System.Globalization;
using Events.BattlePass.Core;

namespace LiveOps.Services;

/// <summary>
/// Resolves "$NEXT", "$NEXT_n" and "$RAND" to avatars and skins that the player does not own, preferring those picked
/// least often. What tickets or the battle pass give is never picked, so that their prizes stay worth winning.
/// </summary>
public sealed class LiveOpsEventRewardProcessor : ILiveOpsEventRewardProcessor
{
    private const string WeightsStorageKey = "weights";
    private const string Next = "$NEXT";
    private const string NextWithOffset = "$NEXT_";
    private const string Rand = "$RAND";
    private const StringComparison IgnoreCase = StringComparison.OrdinalIgnoreCase;

    private readonly IPropertyStorage _storage;
    private readonly Dictionary<string, IRewardSourceCollection> _sources;

    public LiveOpsEventRewardProcessor(
        IPropertyStorage storage,
        PlayerSettingsService playerSettings,
        EraserSkinService eraserSkinService,
        BattlePassConfig battlePassConfig)
    {
        _storage = Guard.ArgumentNotNull(storage);
        var avatars = new AvatarRewardSourceCollection(playerSettings);
        var skins = new EraserSkinRewardSourceCollection(eraserSkinService);
        var all = new CompositeRewardSourceCollection(avatars, skins);

        var reserved = Enumerable.Range(0, playerSettings.AvatarsCount)
            .Select(playerSettings.GetAvatarConfigByIndex)
            .Concat<RewardObject>(eraserSkinService.Skins)
            .Index()
            .Where(entry => entry.Item.fromTicket || battlePassConfig.battlePassRewards.Any(step => step.reward == entry.Item))
            .Select(entry => all.GetReward(entry.Index));
        _sources = new()
        {
            [GameResourceType.Avatar] = new RewardSourceCollectionFilter(reserved, avatars),
            [GameResourceType.EraserSkin] = new RewardSourceCollectionFilter(reserved, skins),
            [GameResourceType.Custom] = new RewardSourceCollectionFilter(reserved, all),
        };
    }

    /// <summary>A bunch that resolves to nothing is dropped; so is a malformed one, with a warning.</summary>
    public GameResourcesBag ProcessReward(GameResourcesBag reward, Identifier eventId)
    {
        List<GameResourcesBunch> resolved = [];
        foreach (var bunch in Guard.ArgumentNotNull(reward))
        {
            try
            {
                if (EvaluateResource(bunch.Resource) is { } resource)
                    resolved.Add(new(resource, bunch.Amount));
            }
            catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
            {
                Log.Warning($"The reward {bunch.Resource} of the event {eventId} is dropped: {error.Message}");
            }
        }

        return resolved.Count == 0 ? GameResourcesBag.Empty : new(resolved);
    }

    private static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Among rewards never picked the offset skips that many; among the others it names the n-th.</summary>
    private static int? EvaluateNextRewardIndex(int offset, List<IGrouping<int, int>> groups)
    {
        Guard.ArgumentGreaterOrEquals(offset, 0);
        return groups.Where(group => group.Key <= 0 && group.Count() > offset).Min(group => (int?)group.ElementAt(offset))
            ?? groups.Find(group => group.Count() >= offset)?.ElementAt(Math.Max(offset - 1, 0));
    }

    private static int? EvaluateRandRewardIndex(List<IGrouping<int, int>> groups) =>
        groups is [var leastPicked, ..] ? leastPicked.ElementAt(Runtime.Current.Random.Next(leastPicked.Count())) : null;

    private string? EvaluateResource(string resource)
    {
        var parts = GameResourceType.Split(resource);
        while (parts is [GameResourceType.Custom, var inner] && inner.Contains(GameResourceType.Separator))
            parts = GameResourceType.Split(resource = inner);

        if (!_sources.TryGetValue(parts[0], out var source))
            return resource;

        return parts switch
        {
            [_, var index] when index.Equals(Rand, IgnoreCase) => Pick(source, EvaluateRandRewardIndex),
            [_, var index] when index.Equals(Next, IgnoreCase) => Pick(source, groups => EvaluateNextRewardIndex(0, groups)),
            [_, var index] when index.StartsWith(NextWithOffset, IgnoreCase) =>
                Pick(source, groups => EvaluateNextRewardIndex(ParseNumber(index[NextWithOffset.Length..]), groups)),
            // A fixed index may well name something that is owned or reserved.
            [_, var index] => source.GetReward(ParseNumber(index)),
            _ => throw new FormatException("It has no index."),
        };
    }

    /// <param name="choose">Is given the usable indices, grouped by how often they were picked, the rarest first.</param>
    private string? Pick(IRewardSourceCollection source, Func<List<IGrouping<int, int>>, int?> choose)
    {
        // One stored value: its keys hold dots, which the storage would take for nesting.
        var weights = _storage.GetValueOrDefault(WeightsStorageKey, new Dictionary<string, int>());
        var groups = Enumerable.Range(0, source.Count)
            .Where(source.CanBeUsed)
            .GroupBy(index => weights.GetValueOrDefault(source.GetReward(index)))
            .OrderBy(group => group.Key);
        if (choose([.. groups]) is not { } chosen)
            return null;

        var reward = source.GetReward(chosen);
        weights[reward] = weights.GetValueOrDefault(reward) + 1;
        _storage.SetValue(WeightsStorageKey, weights);
        _storage.Save();
        return reward;
    }
}
