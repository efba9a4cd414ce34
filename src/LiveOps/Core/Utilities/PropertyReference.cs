/*
 * Writes through a reference only when the new value differs, and returns whether it did.
 */
namespace Orvane.LiveOps;

/// <summary>Assignments that report whether they changed anything.</summary>
public static class PropertyReference
{
    public static bool Set<T>(ref T target, T value) => Set(ref target, value, EqualityComparer<T>.Default);

    public static bool Set<T>(ref T target, T value, IEqualityComparer<T> comparer)
    {
        // A distinct but equal object counts as no change, so the target keeps its old instance.
        if (Guard.ArgumentNotNull(comparer).Equals(target, value))
            return false;

        target = value;
        return true;
    }
}
