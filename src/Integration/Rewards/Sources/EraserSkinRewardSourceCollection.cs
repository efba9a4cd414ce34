/*
 * Offers one eraser skin per index; a pick needs it still locked and accepted by CanUnlock.
 */
namespace LiveOps.Services;

public sealed class EraserSkinRewardSourceCollection(EraserSkinService service)
    : RewardSourceCollection(GameResourceType.EraserSkin)
{
    public override int Count => service.Skins.Count;

    protected override bool CanBeWon(int index) =>
        !service.Skins[index].IsUnlocked && EraserSkinService.CanUnlock(service.Skins[index]);
}
