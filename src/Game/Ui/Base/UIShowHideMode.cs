namespace Vrel_UI;

/// <summary>Which directions of an item's transition play a clip instead of the general fade.</summary>
public enum UIShowHideMode
{
    general,
    OpenAnimation,
    CloseAnimation,
    BothAnimation,
}
