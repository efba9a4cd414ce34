/*
 * Opens when UIService raises its settings event and moves between its pages by button clicks.
 * Each page method shows one page and hides the other two, so it works from whichever page is
 * open. The close buttons of the inner pages lead back to ShowMainWindow, which also plays the
 * animation, refreshes the icons and shows the window as a whole.
 */
namespace Vrelix;

/// <summary>Three pages, of which one shows at a time: the switches, the profile and the skins.</summary>
public sealed class SettingsPopUp : SwitchesWindow
{
    [Authored] private BaseButton _gdprButton = null!;
    [Authored] private BaseButton _supportButton = null!;
    [Authored] private ProfileSettingsButton _profileButton = null!;
    [Authored] private BaseButton _skinsButton = null!;
    [Authored] private BaseButton _profileCloseButton = null!;
    [Authored] private BaseButton _skinsCloseButton = null!;
    [Authored] private BaseWindow _mainPopUp = null!;
    [Authored] private ProfileSettingsWindow _profileWindow = null!;
    [Authored] private SkinsSettingsWindow _skinsWindow = null!;
    [Authored] private AnimationPlayer _showAnim = null!;

    public void ShowPopUp() => ShowMainWindow();

    public void ShowMainWindow()
    {
        _mainPopUp.Show();
        _profileWindow.Hide();
        _skinsWindow.Hide();
        _showAnim.Play();
        UpdateIcons();
        Show();
    }

    public void ShowProfileWindow()
    {
        _mainPopUp.Hide();
        _profileWindow.Show();
        _skinsWindow.Hide();
    }

    public void ShowSkinsWindow()
    {
        _mainPopUp.Hide();
        _profileWindow.Hide();
        _skinsWindow.Show();
    }

    public override void UpdateIcons()
    {
        base.UpdateIcons();
        // Only an answer of true shows the button, and the question is asked again each time the
        // main page opens.
        _gdprButton.Entity.SetActive(Pelmora.isGdprApplicable() == true);
    }

    public void RevokeGdpr()
    {
        Pelmora.revokeGdprConsent();

        // The SDK shows nothing, so the button itself says that it is done.
        _gdprButton.SetState(false);
    }

    protected override void OnAwake()
    {
        // The base call already runs the UpdateIcons override above, so that override must not
        // depend on anything set up in the lines below.
        base.OnAwake();
        UIService.OnSettingsWindowCalled += ShowPopUp;
        _gdprButton.OnClicked += RevokeGdpr;
        _supportButton.OnClicked += () => Pelmora.OpenSupportPage();
        _profileButton.OnClicked += ShowProfileWindow;
        _skinsButton.OnClicked += ShowSkinsWindow;
        _profileCloseButton.OnClicked += ShowMainWindow;
        _skinsCloseButton.OnClicked += ShowMainWindow;
    }
}
