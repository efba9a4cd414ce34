namespace Orvane.LiveOps;

/// <summary>Questions about types.</summary>
public static class TypeExtensions
{
    /// <summary>Whether a variable of the type can hold null.</summary>
    public static bool IsNullableType(this Type type) =>
        !Guard.ArgumentNotNull(type).IsValueType || Nullable.GetUnderlyingType(type) is not null;
}
