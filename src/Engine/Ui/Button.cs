namespace Smudge.Engine.Ui;

/// <summary>Reports clicks on any graphic at or below its entity that takes the pointer.</summary>
public sealed class Button : Component, IClickHandler
{
    public event Action? Clicked;

    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>The picture that stands for the button, for code that changes it.</summary>
    [Authored] public Image? Image { get; set; }

    /// <summary>Whether the button and every group around it are interactable.</summary>
    private bool AcceptsClicks => Interactable && CanvasGroup.AllowsInteraction(Entity);

    public void OnClick(PointerEvent pointer)
    {
        if (AcceptsClicks)
            Clicked?.Invoke();
    }
}
