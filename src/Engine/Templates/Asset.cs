namespace Smudge.Engine;

/// <summary>Shared data kept in a YAML file, or written in place where it is used. Copies of a template share it.</summary>
public abstract class Asset
{
    /// <summary>Its <c>name</c>, by which other files reach it as <c>file.yaml#name</c>; else the file's own name.</summary>
    public string Name { get; set; } = "";

    public Runtime Runtime { get; internal set; } = null!;
}
