namespace Smudge.Engine;

/// <summary>A fault in a template or an asset. Its message names the file, the line and the field.</summary>
public sealed class TemplateException(string file, long line, string field, string problem)
    : Exception($"{file}:{line}: {(field.Length > 0 ? $"{field}: " : "")}{problem}");
