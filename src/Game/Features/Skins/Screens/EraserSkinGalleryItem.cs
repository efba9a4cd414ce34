/*
 * Shows a skin's picture, lock and chosen frame, and turns a click into a choice or a request for
 * a reward. SetData draws the whole cell from the skin's present state, and Refresh repeats that.
 * A choice goes through EraserSkinService, whose event makes the gallery redraw its cells and the
 * eraser change, so the cell does not move the frame itself.
 */
namespace EraserSkins;

/// <summary>One cell of a skin picker.</summary>
public sealed class EraserSkinGalleryItem : BaseButton
{
    [Authored] private Image _eraserPreview = null!;
    [Authored] private List<Entity> _lockedObjects = [];
    [Authored] private Entity _chosenFrame = null!;
    [Authored] private Entity _rewardedObject = null!;
    [Authored] private Entity _battlePassObject = null!;
    [Authored] private RewardedViewHandler _rewardedView = null!;

    private PelmoraService _pelmoraService = null!;
    private EraserSkinService _skinService = null!;
    private SkinLockType _lockType;

    public EraserSkin Skin { get; private set; } = null!;

    public void Construct(PelmoraService pelmoraService, EraserSkinService skinService) =>
        (_pelmoraService, _skinService) = (pelmoraService, skinService);

    /// <summary>Makes a skin's cell from this template.</summary>
    public EraserSkinGalleryItem CopyFor(EraserSkin skin, Entity parent)
    {
        var cell = this.Instantiate(parent);
        cell.SetData(skin);
        return cell;
    }

    public void SetData(EraserSkin skin)
    {
        Skin = skin;
        _eraserPreview.Sprite = skin.gameplaySprite;
        SetLockState(skin.IsUnlocked, skin.fromTicket ? SkinLockType.Disabled : SkinLockType.ForBattlePass);
        SetChosenState(_skinService.IsSkinChosenNow(skin));
    }

    public void Refresh() => SetData(Skin);

    public void SetLockState(bool isUnlocked, SkinLockType lockType)
    {
        _lockType = lockType;
        // A locked ticket skin comes in as Disabled and is hidden, a locked battle pass skin shows
        // but takes no click, and a locked ForReward skin can be clicked. An unlocked skin shows
        // and takes clicks whatever its lock type.
        Entity.SetActive(isUnlocked || lockType != SkinLockType.Disabled);
        Interactable = isUnlocked || lockType == SkinLockType.ForReward;
        _lockedObjects.SetActive(!isUnlocked);
        SetLockView(lockType);
    }

    public void SetLockView(SkinLockType lockType)
    {
        _rewardedObject.SetActive(lockType == SkinLockType.ForReward);
        _battlePassObject.SetActive(lockType == SkinLockType.ForBattlePass);
    }

    public void SetChosenState(bool isChosen) => _chosenFrame.SetActive(isChosen);

    public void Unlock() => _lockedObjects.SetActive(false);

    public void ChooseSkin() => _skinService.SetSkin(Skin.ID);

    protected override void OnStarted() => OnClicked += OnButtonClicked;

    private void OnButtonClicked()
    {
        if (Skin.IsUnlocked)
            ChooseSkin();
        else if (_lockType == SkinLockType.ForReward)
            OnRewardedClicked();
    }

    private void OnRewardedClicked() =>
        _pelmoraService.RequestReward(PelmoraReward.ERASER_SKIN, () => _rewardedView.SetLoadingState(true), RewardedResult);

    private void RewardedResult(bool success)
    {
        // Comes before the success check, so that a failed request ends the loading state too.
        _rewardedView.SetLoadingState(false);
        if (!success)
            return;

        Unlock();
        // Must precede the choice, because the cells redrawn on that choice read the skin's
        // unlocked flag.
        _skinService.UnlockSkin(Skin);
        ChooseSkin();
    }
}
