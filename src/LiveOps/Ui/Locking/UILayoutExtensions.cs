/*
 * Reaches a layout's locker through the layout's entity.
 */
namespace Orvane.LiveOps.UI;

public static class UILayoutExtensions
{
    public static IUILocker GetLocker(this UILayout layout) =>
        UILocker.GetOrCreate(Guard.ArgumentNotNullOrUnassigned(layout).Entity);
}
