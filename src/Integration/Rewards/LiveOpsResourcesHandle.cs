using System.Runtime.ExceptionServices;

namespace LiveOps.Services;

/// <summary>
/// Grants avatars and eraser skins. One grant unlocks the item, whatever the amount. What is granted is on the disk when
/// the grant completes, since the event that gave it may put itself away on the disk straight after.
/// </summary>
public sealed class LiveOpsResourcesHandle(PlayerSettingsService playerSettings, EraserSkinService eraserSkinService, Preferences preferences)
    : ILiveOpsResourcesHandle
{
    public string GetDisplayString(GameResourcesBunch bunch) =>
        GameResourceType.TypeOf(Guard.ArgumentNotNull(bunch).Resource)
            is GameResourceType.Custom or GameResourceType.Avatar or GameResourceType.EraserSkin ? "x1" : $"{bunch.Amount}";

    public Task AddResourcesAsync(GameResourcesBunch bunch, CancellationToken cancellationToken) =>
        AddResourcesAsync(new GameResourcesBag([Guard.ArgumentNotNull(bunch)]), cancellationToken);

    /// <summary>Grants every bunch that it can, and only then raises the first failure.</summary>
    public Task AddResourcesAsync(GameResourcesBag bag, CancellationToken cancellationToken)
    {
        ExceptionDispatchInfo? firstError = null;
        foreach (var bunch in Guard.ArgumentNotNull(bag))
        {
            try
            {
                Grant(GameResourceType.Unwrap(bunch.Resource));
            }
            catch (Exception error)
            {
                firstError ??= ExceptionDispatchInfo.Capture(error);
            }
        }

        preferences.CommitNow();
        firstError?.Throw();
        return Task.CompletedTask;
    }

    private void Grant(string resource)
    {
        switch (GameResourceType.TypeOf(resource))
        {
            case GameResourceType.Avatar:
                playerSettings.SetAvatarUnlocked(GameResourceType.IndexOf(resource));
                playerSettings.RefreshGeneralNewNotification();
                break;
            case GameResourceType.EraserSkin:
                eraserSkinService.UnlockByID(eraserSkinService.SkinOf(resource).ID);
                break;
            default:
                throw new NotSupportedException($"Unknown resource type: {resource}");
        }
    }
}
