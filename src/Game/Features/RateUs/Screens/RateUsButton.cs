/*
 * Swaps the rate button's sprite and makes it take taps, which RateUsPopup allows once a star is
 * chosen.
 */
namespace Vrel_UI;

public sealed class RateUsButton : BaseButton
{
    [Authored] private Sprite _offSprite = null!;
    [Authored] private Sprite _onSprite = null!;

    public void SetOnOffSprite(bool state) => Button.Image!.Sprite = state ? _onSprite : _offSprite;

    public void AcceptTaps() => Button.Image!.TakesPointer = true;
}
