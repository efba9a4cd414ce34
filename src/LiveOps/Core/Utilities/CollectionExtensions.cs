namespace Orvane.LiveOps;

/// <summary>Changes to lists in place.</summary>
public static class CollectionExtensions
{
    /// <summary>Shuffles in place, unlike LINQ's method of the same name, with the running game's random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = Guard.ArgumentNotNull(list).Count - 1; last > 0; last--)
        {
            var drawn = Runtime.Current.Random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
