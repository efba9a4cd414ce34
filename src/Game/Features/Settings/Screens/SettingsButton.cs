namespace Vrelix;

/// <summary>Opens the settings. Ticket prizes fly to it, because the pickers that show them lie behind it.</summary>
public sealed class SettingsButton : BaseButton
{
    [Authored] private AnimationPlayer _bumpAnim = null!;

    private WinScreenUIMediator _winScreenUIMediator = null!;

    public void Construct(WinScreenUIMediator winScreenUIMediator) => _winScreenUIMediator = winScreenUIMediator;

    protected override void OnAwake()
    {
        base.OnAwake();
        OnClicked += UIService.OpenSettings;
    }

    protected override void OnStarted()
    {
        _winScreenUIMediator.ProfileButtonPosWasCalled += answer => answer(Entity.Position);
        _winScreenUIMediator.OnTicketRewardFlightCompleted += _bumpAnim.Play;
    }
}
