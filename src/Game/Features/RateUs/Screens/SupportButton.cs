namespace Vrel_UI;

/// <summary>Makes its entity's button open the support page.</summary>
public sealed class SupportButton : Component
{
    protected override void OnStarted() => Entity.Find<Button>()?.Clicked += () => Pelmora.OpenSupportPage("");
}
