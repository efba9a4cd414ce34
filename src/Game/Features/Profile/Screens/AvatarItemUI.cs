namespace UI_Vrelix;

/// <summary>One cell of the avatar picker.</summary>
public sealed class AvatarItemUI : BaseButton
{
    private static readonly Color LockedColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    [Authored] private Image _avatarImage = null!;
    [Authored] private Entity _closedState = null!;
    [Authored] private Entity _newNotification = null!;

    public event Action<int>? OnChosen;

    public int AvatarIndex { get; private set; }

    public void Init(Sprite avatar, int index) => (_avatarImage.Sprite, AvatarIndex) = (avatar, index);

    /// <param name="fromTicket">A ticket's prize is a surprise, so it has no cell until it is won.</param>
    public void Refresh(bool isOpen, bool isShown, bool fromTicket)
    {
        Entity.SetActive(isOpen || !fromTicket);
        _newNotification.SetActive(isOpen && !isShown);
        _closedState.SetActive(!isOpen);
        _avatarImage.Color = isOpen ? Color.White : LockedColor;
        Interactable = isOpen;
    }

    protected override void OnStarted() => OnClicked += () =>
    {
        OnChosen?.Invoke(AvatarIndex);
        _newNotification.SetActive(false);
    };
}
