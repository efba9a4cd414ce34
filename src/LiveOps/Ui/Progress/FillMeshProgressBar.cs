namespace Orvane.LiveOps.UI;

/// <summary>Fills any graphic on its entity, through a <see cref="Fill"/> that it adds if need be.</summary>
public sealed class FillMeshProgressBar : ProgressBar
{
    private Fill Target => field ??= Entity.GetOrAddComponent<Fill>();

    protected override void OnValueChanged(float normalizedValue) => Target.FillAmount = normalizedValue;
}
