namespace Vrelix;

/// <summary>The settings' page for the player's name and avatar.</summary>
public sealed class ProfileSettingsWindow : BaseWindow
{
    [Authored] private AvatarScrollList _avatarScrollList = null!;
    [Authored] private AnimationPlayer _showAnimation = null!;

    public new void Show()
    {
        base.Show();
        _showAnimation.Play();
        _avatarScrollList.Refresh();
    }
}
