namespace Vrel_UI;

/// <summary>A button whose clicks other components listen to.</summary>
public sealed class DefaultButton : BaseButton;
