/*
 * Fills in a player's name and passes the same player on to the avatar view; each part is
 * optional.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>A competitor's name and picture.</summary>
public sealed class PlayerInfoView : BoundComponent<IPlayerInfo>
{
    [Authored] private Text? _nameText;
    [Authored] private PlayerAvatarView? _avatarView;

    protected override void OnInitialize(IUIContext context)
    {
        // Markup typed into a player's name is shown as plain characters instead of being applied.
        _nameText?.RichText = false;
        _nameText?.Content = "";
        base.OnInitialize(context);
    }

    protected override void OnSetup(IPlayerInfo playerInfo, IUIContext context)
    {
        _nameText?.Content = playerInfo.Name ?? "";
        _avatarView?.Setup(playerInfo);
        Entity.SetActive(true);
    }
}
