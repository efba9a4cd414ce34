namespace Vrel_UI;

/// <summary>A window that other components show and hide.</summary>
public sealed class DefaultWindow : BaseWindow;
