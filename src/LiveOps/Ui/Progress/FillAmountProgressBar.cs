namespace Orvane.LiveOps.UI;

/// <summary>Fills the image on its entity.</summary>
public sealed class FillAmountProgressBar : ProgressBar
{
    protected override void OnValueChanged(float normalizedValue) => Entity.Require<Image>().FillAmount = normalizedValue;
}
