/*
 * Opens the window and its button on a failed level, and hides them on a reset, a win or a coming
 * hint. The button follows the window out through OnBeforeHid. The face can be moved through an
 * event of UIService. Construct must run before OnAwake.
 */
namespace Vrel_UI;

/// <summary>The lose window. Each loss shows the next of its sad faces, where the level wants it.</summary>
public sealed class LooseUIWindow : BaseWindow
{
    [Authored] private LosingEmojis _losingEmojis = null!;
    [Authored] private BaseButton _button = null!;
    [Authored] private Image _losingEmoji = null!;

    private LevelService _levelService = null!;
    private HintService _hintService = null!;
    /// <summary>
    /// Carries over from loss to loss and wraps at the end: with three faces, the losses show 0, 1,
    /// 2 and 0 again.
    /// </summary>
    private int _emojiIndex;

    public void Construct(LevelService levelService, HintService hintService) => (_levelService, _hintService) = (levelService, hintService);

    protected override void OnAwake()
    {
        base.OnAwake();
        _levelService.OnLevelFailed += OnLevelFailed;
        _levelService.OnResetDataBetweenLevels += Hide;
        _levelService.OnLevelWon += Hide;
        _hintService.OnPreHintActivated += Hide;

        // Remembered before an update can move the face, because a position of Vector2.Zero stands
        // for the authored place and has to lead back to it.
        var defaultPosition = _losingEmoji.Entity.LocalPosition;
        UIService.OnFailImagePosUpdated += position =>
            _losingEmoji.Entity.LocalPosition = position == Vector2.Zero ? defaultPosition : position;
    }

    protected override void OnBeforeHid() => _button.Hide();

    private void OnLevelFailed()
    {
        // The list needs at least one face, both for this index and for the remainder below.
        _losingEmoji.Sprite = _losingEmojis.Emojis[_emojiIndex];
        _emojiIndex = (_emojiIndex + 1) % _losingEmojis.Emojis.Count;
        Show();
        _button.Show();
    }
}
