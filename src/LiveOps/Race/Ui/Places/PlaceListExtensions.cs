namespace Orvane.LiveOps.Events.Race;

internal static class PlaceListExtensions
{
    /// <summary>The entry for a place, counted from 1. The last entry also serves every place after its own.</summary>
    public static T ForPlace<T>(this T[] entries, int place) =>
        entries[Math.Min(Guard.ArgumentGreaterOrEquals(place, 1), entries.Length) - 1];
}
