namespace Vrel_UI;

/// <summary>A tap area, such as a popup's backdrop, that neither sounds nor shrinks.</summary>
public sealed class CloseSpace : BaseButton
{
    protected override void ClickSound() { }

    protected override void SetHoldButtonStyle() { }
}
