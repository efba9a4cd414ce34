/*
 * Finds the members of a type that carry AuthoredAttribute and wraps each with a getter and a
 * setter, so that ValueReader and Cloner handle fields and properties alike. The reflection runs
 * once per type, as the result stays in a cache for the whole process.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Smudge.Engine;

internal sealed record AuthoredMember(
    string Key, Type Type, bool IsNullable, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    /// <summary>
    /// Goes up the base types one by one, because reflection on a derived type leaves out the
    /// private members of its bases. Inherited members therefore come first.
    /// </summary>
    public static AuthoredMember[] Of(Type? type) => type is null ? [] : ByType.GetOrAdd(type, static type =>
    [
        .. Of(type.BaseType),
        .. type.GetMembers(Declared).Where(member => member.IsDefined(typeof(AuthoredAttribute), false)).Select(From),
    ]);

    private static AuthoredMember From(MemberInfo member)
    {
        var name = member.Name.StartsWith("m_", StringComparison.Ordinal) ? member.Name[2..] : member.Name.TrimStart('_');
        // Both m_speed and _speed give the key speed, and MaxSpeed gives maxSpeed.
        var key = char.ToLowerInvariant(name[0]) + name[1..];
        var nullability = new NullabilityInfoContext();
        if (member is FieldInfo field)
            return new(key, field.FieldType, AllowsNull(nullability.Create(field)), field.GetValue, field.SetValue);

        var property = (PropertyInfo)member;
        return new(key, property.PropertyType, AllowsNull(nullability.Create(property)), property.GetValue, property.SetValue);
    }

    /// <summary>
    /// Nullability that is unknown counts as nullable.
    /// </summary>
    private static bool AllowsNull(NullabilityInfo info) => info.ReadState != NullabilityState.NotNull;
}
