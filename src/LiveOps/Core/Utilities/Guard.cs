/*
 * Checks arguments inline: a check returns the value that passes, so it can wrap an argument or
 * initialise a field, and throws otherwise. The text and destroyed-object checks test for null
 * first, so null gives ArgumentNullException rather than the more general ArgumentException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orvane.LiveOps;

/// <summary>Argument checks. Each returns its value when it passes.</summary>
public static class Guard
{
    /// <summary>
    /// The compiler does not fill in paramName; a caller that omits it gets an exception that names
    /// no parameter.
    /// </summary>
    [return: NotNull]
    public static T ArgumentNotNull<T>([NotNull] T? value, string? paramName = null) =>
        value ?? throw new ArgumentNullException(paramName);

    /// <summary>Also refuses an entity or component that has been destroyed.</summary>
    [return: NotNull]
    public static T ArgumentNotNullOrUnassigned<T>([NotNull] T? value, string? paramName = null)
    {
        ArgumentNotNull(value, paramName);
        return value is Entity { IsDestroyed: true } or Component { IsDestroyed: true }
            ? throw new ArgumentException("Value cannot be unassigned.", paramName)
            : value;
    }

    public static string ArgumentNotNullOrEmpty([NotNull] string? value, string? paramName = null) =>
        ArgumentNotNull(value, paramName).Length > 0 ? value : throw new ArgumentException("Value cannot be empty.", paramName);

    public static T ArgumentGreaterOrEquals<T>(T value, T limit, string? paramName = null) where T : IBinaryInteger<T> =>
        value >= limit ? value : throw OutOfRange(paramName, value, $"Value cannot be less than {limit}.");

    public static int ArgumentLessOrEquals(int value, int limit, string? paramName = null) =>
        value <= limit ? value : throw OutOfRange(paramName, value, $"Value cannot be greater than {limit}.");

    /// <summary>
    /// Both bounds are included: with 1 to 5, 1 and 5 pass while 0 and 6 throw. Bounds in the wrong
    /// order throw before the value is looked at.
    /// </summary>
    public static int ArgumentInRange(int value, int min, int max, string? paramName = null) =>
        max < min
            ? throw new ArgumentException("Min value cannot be greater than max value.", nameof(min))
            : ArgumentLessOrEquals(ArgumentGreaterOrEquals(value, min, paramName), max, paramName);

    /// <summary>
    /// Takes a FormattableString so that the limit is formatted the same under every culture.
    /// </summary>
    private static ArgumentOutOfRangeException OutOfRange(string? paramName, object value, FormattableString message) =>
        new(paramName, value, FormattableString.Invariant(message));
}
