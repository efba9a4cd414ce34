namespace LiveOps.Services;

/// <summary>Pictures of avatars and eraser skins; any other resource is left to the framework's table.</summary>
public sealed class LiveOpsGameResourceIconProvider(
    PlayerSettingsService playerSettings, EraserSkinService eraserSkinService, IGameResourceIconProvider baseProvider)
    : IGameResourceIconProvider
{
    public Sprite? GetResourceIcon(string resource)
    {
        resource = GameResourceType.Unwrap(resource);
        return GameResourceType.TypeOf(resource) switch
        {
            GameResourceType.Avatar => playerSettings.GetAvatarSpriteByIndex(GameResourceType.IndexOf(resource)),
            GameResourceType.EraserSkin => eraserSkinService.SkinOf(resource).GetRewardPreview(),
            _ => baseProvider.GetResourceIcon(resource),
        };
    }
}
