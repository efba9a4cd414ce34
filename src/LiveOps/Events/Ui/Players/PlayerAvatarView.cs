/*
 * Loads a player's pictures asynchronously and shows them together. Each setup cancels the load
 * before it, blanks both images and starts a new one if the game supports avatars. _loading holds
 * the running load's cancellation, so a new setup or disposal of the view ends it.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Shows a competitor's avatar and its frame once both have loaded. It hides in a game without avatars.</summary>
public sealed class PlayerAvatarView : BoundComponent<IPlayerInfo>
{
    private readonly SerialDisposable _loading = new();

    [Authored] private Image? _avatarImage;
    [Authored] private Image? _avatarFrameImage;

    protected override void OnInitialize(IUIContext context)
    {
        // Blanked before the base call, so that pictures shown during it would not be wiped.
        Show(null, null);
        base.OnInitialize(context);
    }

    protected override void OnSetup(IPlayerInfo playerInfo, IUIContext context)
    {
        // Cancels the previous player's load, which might otherwise finish late and put the wrong
        // face here.
        _loading.Disposable = null;
        Show(null, null);
        var avatars = context.GetService<IPlayerAvatarService>();
        Entity.SetActive(avatars is { IsAvatarSupported: true });
        if (avatars is { IsAvatarSupported: true } && _avatarImage is not null)
            LoadAvatar(avatars, playerInfo).Forget();
    }

    protected override void DisposeManagedResources() => _loading.Dispose();

    /// <summary>
    /// A failed load is logged and counts as no picture, so a broken frame still lets the avatar
    /// appear. Cancellation passes through and ends LoadAvatar before it shows anything.
    /// </summary>
    private static async Task<Sprite?> Load(
        Func<string, CancellationToken, Task<Sprite?>> load, string? uri, CancellationToken cancellationToken)
    {
        try
        {
            return string.IsNullOrEmpty(uri) ? null : await load(uri, cancellationToken);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
            return null;
        }
    }

    private async Task LoadAvatar(IPlayerAvatarService avatars, IPlayerInfo player)
    {
        using var cancel = new CancelDisposable();
        _loading.Disposable = cancel;
        var hasFrame = _avatarFrameImage is not null && avatars.IsAvatarFrameSupported;
        var avatar = await Load(avatars.LoadAvatarAsync, player.Avatar, cancel.Token);
        var frame = await Load(avatars.LoadAvatarFrameAsync, hasFrame ? player.AvatarFrame : null, cancel.Token);
        // Covers a loader that returns normally despite the cancellation.
        if (!cancel.IsDisposed)
            Show(avatar, frame);
    }

    private void Show(Sprite? avatar, Sprite? frame)
    {
        _avatarImage?.Sprite = avatar;
        _avatarImage?.Entity.SetActive(avatar is not null);
        _avatarFrameImage?.Sprite = frame;
        _avatarFrameImage?.Entity.SetActive(frame is not null);
    }
}
