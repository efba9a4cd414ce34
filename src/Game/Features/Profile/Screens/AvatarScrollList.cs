/*
 * Builds one cell per avatar at start, in the order of the config, so a cell's index is also its
 * avatar's index. A chosen cell stores its index through PlayerSettingsService, and the frame
 * follows that stored choice. Refresh redraws the cells whenever the profile page opens.
 */
namespace UI_Vrelix;

/// <summary>The avatar picker.</summary>
public sealed class AvatarScrollList : RewardScrollList
{
    private readonly List<AvatarItemUI> _avatarsUI = [];

    [Authored] private AvatarItemUI _avatarTemplate = null!;
    [Authored] private Entity _chooseFrame = null!;

    private PlayerSettingsService _playerSettings = null!;

    private int CurrentIndex => _playerSettings.WrapIndex(_playerSettings.CurrentAvatarIndex);

    public void Construct(PlayerSettingsService playerSettings) => _playerSettings = playerSettings;

    public void OnAvatarIndexChanged(int index) => _playerSettings.CurrentAvatarIndex = index;

    /// <summary>Marks the new avatars this once, and scrolls to the last of them or else to the current one.</summary>
    public void Refresh()
    {
        var (target, owned) = (CurrentIndex, 0);
        foreach (var (index, cell) in _avatarsUI.Index())
        {
            var avatar = _playerSettings.GetAvatarConfigByIndex(index);
            cell.Refresh(avatar.IsUnlocked, avatar.WasShown, avatar.fromTicket);
            if (!avatar.IsUnlocked)
                continue;

            // The count passed is that of the owned avatars before this one: 0 for the first, 1
            // for the second.
            PlaceOwned(cell.Entity, avatar, owned++);
            // WasShown must be read before the next line sets it. If avatars 4 and 7 are new, the
            // target ends as 7.
            target = avatar.WasShown ? target : index;
            _playerSettings.SetAvatarShown(index);
        }

        // Every owned avatar is marked as seen by now, so this tells listeners that none is new.
        _playerSettings.RefreshGeneralNewNotification();
        RefreshUI(target);
    }

    protected override Entity CellAt(int index) => _avatarsUI[index].Entity;

    protected override void OnStarted()
    {
        for (var index = 0; index < _playerSettings.AvatarsCount; index++)
        {
            var cell = _avatarTemplate.Instantiate(Content);
            cell.Init(_playerSettings.GetAvatarSpriteByIndex(index), index);
            cell.OnChosen += OnAvatarIndexChanged;
            _avatarsUI.Add(cell);
        }

        // Done after the cells are added, so that they do not cover the frame.
        _chooseFrame.BringToFront();
    }

    /// <summary>
    /// Copied every frame, so the frame keeps to the cell when the choice or the layout changes.
    /// </summary>
    protected override void OnFrame() => _chooseFrame.Rect.AnchoredPosition = CellAt(CurrentIndex).Rect.AnchoredPosition;
}
