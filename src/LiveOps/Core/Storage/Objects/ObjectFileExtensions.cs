/*
 * Works out the Type that an object file needs, from the type argument on reads and from the
 * value's runtime type on writes.
 */
namespace Orvane.LiveOps.Storage.Objects;

/// <summary>Typed reads and writes of object files.</summary>
public static class ObjectFileExtensions
{
    /// <summary>
    /// A stored null becomes default, so for an int it reads the same as 0.
    /// </summary>
    public static T? Read<T>(this IObjectFile file) =>
        Guard.ArgumentNotNull(file).Read(typeof(T)) is { } value ? (T)value : default;

    public static void Write(this IObjectFile file, object value) =>
        Guard.ArgumentNotNull(file).Write(value, Guard.ArgumentNotNull(value).GetType());
}
