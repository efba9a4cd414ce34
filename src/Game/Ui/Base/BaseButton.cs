/*
 * Turns clicks of the entity's Button into a sound and the OnClicked event, and presses into a
 * held look. Pointer events reach SetHeld through two overridable style methods, so a subclass
 * such as CloseSpace can drop the sound or the shrinking without touching the click path. The
 * click itself is wired once, in OnAwake.
 */
namespace Vrel_UI;

/// <summary>An item that sounds when it is clicked and shrinks while it is held.</summary>
public abstract class BaseButton : BaseUiItem, IPressHandler
{
    private const float HeldScale = 0.95f;

    [Authored] private List<Entity> _onStateObjects = [];
    [Authored] private List<Entity> _offStateObjects = [];
    [Authored] private List<Entity> _onHoldButtonObjects = [];

    private AudioService _audioService = null!;

    public event Action? OnClicked;

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    /// <summary>
    /// Looked up on first use and then kept, so Interactable works even before OnAwake.
    /// </summary>
    protected Button Button => field ??= Entity.Get<Button>();

    protected UIService UIService { get; private set; } = null!;

    public void Construct(AudioService audioService, UIService uiService) => (_audioService, UIService) = (audioService, uiService);

    public virtual void OnPointerDown(PointerEvent pointer) => SetHoldButtonStyle();

    public virtual void OnPointerUp(PointerEvent pointer) => SetDefaultStyle();

    /// <summary>The look of an on/off switch.</summary>
    public virtual void SetState(bool state)
    {
        _onStateObjects.SetActive(state);
        _offStateObjects.SetActive(!state);
    }

    /// <summary>
    /// An override must call this base method, or clicks raise neither the sound nor OnClicked.
    /// </summary>
    protected override void OnAwake() => Button.Clicked += Click;

    protected virtual void ClickSound() => _audioService.ButtonUISound();

    protected virtual void SetHoldButtonStyle() => SetHeld(true);

    protected virtual void SetDefaultStyle() => SetHeld(false);

    private void Click()
    {
        // The sound comes first, so it is requested before any handler runs.
        ClickSound();
        OnClicked?.Invoke();
    }

    private void SetHeld(bool held)
    {
        // A button that cannot be clicked gives no sign of being pressed.
        if (!Interactable)
            return;

        Entity.Scale = new Vector2(held ? HeldScale : 1);
        _onHoldButtonObjects.SetActive(held);
    }
}
