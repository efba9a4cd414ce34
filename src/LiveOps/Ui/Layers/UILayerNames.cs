/*
 * Holds the names that layers report and that layouts are placed by.
 */
namespace Orvane.LiveOps.UI;

public static class UILayerNames
{
    public const string Main = "Main";
    public const string Popups = "Popups";
}
