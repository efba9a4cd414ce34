/*
 * Slides a column of buttons in or out on a click of the gear, and closes an open column when
 * level data is reset. Two routines run side by side, one for the column and one for the gear,
 * each stepping until it passes a threshold. The slide routine alone sets the busy flag and the
 * opened state, so a click in mid-slide does nothing.
 */
namespace Vrel_UI;

/// <summary>The compact alternative to the settings popup: a gear with a column of switches that slides out below it.</summary>
public sealed class SettingsUI : SwitchesWindow
{
    private const float ButtonPitch = 200;
    private const float Gap = 50;
    private const float OpenedAngle = 150;

    // For each frame.
    private const float SlideStep = 60;
    private const float TurnStep = 20;

    [Authored] private BaseButton _settingsButton = null!;
    [Authored] private Entity _buttonGroup = null!;

    private LevelService _levelService = null!;
    private bool _opened;
    private bool _isAnimatingNow;
    private float _startGroupPos;
    private float _openedGroupPos;

    private float GroupPos => _buttonGroup.Rect.AnchoredPosition.Y;

    public void Construct(LevelService levelService) => _levelService = levelService;

    public void SlideAnim()
    {
        if (_isAnimatingNow)
            return;

        // Fixed once for both routines, because the slide changes _opened when it ends, and the
        // gear may still be turning then.
        var opening = !_opened;
        StartRoutine(SlideAnimation(opening));
        StartRoutine(SettingsButtonAnimation(opening));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _settingsButton.OnClicked += SlideAnim;
        _levelService.OnResetDataBetweenLevels += () =>
        {
            if (_opened)
                SlideAnim();
        };
        _startGroupPos = GroupPos;
        // Down is negative: from a start of 0, three buttons give a target of -650, and steps of
        // 60 stop at -660. Closing takes the same 11 steps back to 0.
        _openedGroupPos = _startGroupPos - (_buttonGroup.FindAllInChildren<BaseButton>().Count * ButtonPitch) - Gap;
    }

    private IEnumerator<Wait> SlideAnimation(bool opening)
    {
        _isAnimatingNow = true;
        while (opening ? GroupPos > _openedGroupPos + 1 : GroupPos < _startGroupPos - 1)
        {
            _buttonGroup.Rect.ChangeAnchoredY(GroupPos + (opening ? -SlideStep : SlideStep));
            yield return Wait.Frame;
        }

        (_isAnimatingNow, _opened) = (false, opening);
    }

    // The gear always turns the same way, so closing takes it round to where it began.
    private IEnumerator<Wait> SettingsButtonAnimation(bool opening)
    {
        var gear = _settingsButton.Entity;
        // Opening steps from 0 to 160, the first value past 151; closing steps from 150 to 310.
        while (gear.LocalRotation < (opening ? OpenedAngle + 1 : 2 * OpenedAngle))
        {
            gear.LocalRotation += TurnStep;
            yield return Wait.Frame;
        }

        // Removes the overshoot, so the next turn starts from exactly 150 or 0.
        gear.LocalRotation = opening ? OpenedAngle : 0;
    }
}
