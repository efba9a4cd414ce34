/*
 * Draws a goal's gift icon at its sprite's own size, with a check mark once it is taken, and
 * passes taps on to one stored action.
 */
namespace Events.Calendar.Progress;

/// <summary>The wrapped gift of a day goal.</summary>
public sealed class ProgressGoalItem : Component
{
    [Authored] private Image _mainImage = null!;
    [Authored] private Entity _checkMarkImage = null!;
    [Authored] private Button _previewButton = null!;

    private Action? _callback;

    public void SetImage(Sprite sprite) => (_mainImage.Sprite, _mainImage.Entity.Rect.Size) = (sprite, sprite.Size);

    public void Refresh(bool isTaken) => _checkMarkImage.SetActive(isTaken);

    /// <summary>Replaces what a tap does.</summary>
    public void AddClickCallback(Action callback) => _callback = callback;

    /// <summary>
    /// The field is read on each tap, so replacing the callback never stacks handlers, and a tap
    /// before one is set does nothing.
    /// </summary>
    protected override void OnStarted() => _previewButton.Clicked += () => _callback?.Invoke();
}
