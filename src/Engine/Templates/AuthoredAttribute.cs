namespace Smudge.Engine;

/// <summary>
/// Marks a field or property that templates set and copies inherit. Its key is its name in any case, without a leading
/// <c>_</c> or <c>m_</c>. A non-nullable reference that starts as <c>null!</c> must be given.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
