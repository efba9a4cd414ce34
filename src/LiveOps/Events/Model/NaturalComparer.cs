namespace Orvane.LiveOps.Events;

/// <summary>Equality and order by a type's own rules, in one object.</summary>
public abstract class NaturalComparer<T> : IEqualityComparer<T>, IComparer<T> where T : struct, IEquatable<T>, IComparable<T>
{
    public bool Equals(T x, T y) => x.Equals(y);

    public int GetHashCode(T value) => value.GetHashCode();

    public int Compare(T x, T y) => x.CompareTo(y);
}

public sealed class EventTypeComparer : NaturalComparer<EventType>;

public sealed class ProgressTypeComparer : NaturalComparer<ProgressType>;
