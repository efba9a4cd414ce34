namespace Vrel_UI;

/// <summary>An item that hides when one of its close buttons is clicked.</summary>
public abstract class BaseWindow : BaseUiItem
{
    [Authored] public List<BaseButton> CloseButtons { get; private set; } = [];

    protected UIService UIService { get; private set; } = null!;

    public void Construct(UIService uiService) => UIService = uiService;

    protected override void OnAwake() => AssignCloseButtons();

    protected void AssignCloseButtons()
    {
        foreach (var button in CloseButtons)
            button.OnClicked += Hide;
    }
}
