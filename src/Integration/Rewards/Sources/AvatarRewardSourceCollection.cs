/*
 * Offers one avatar per index and lets a pick take those still locked.
 */
namespace LiveOps.Services;

public sealed class AvatarRewardSourceCollection(PlayerSettingsService service) : RewardSourceCollection(GameResourceType.Avatar)
{
    public override int Count => service.AvatarsCount;

    protected override bool CanBeWon(int index) => !service.IsAvatarUnlocked(index);
}
