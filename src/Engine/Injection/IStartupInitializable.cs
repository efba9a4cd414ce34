namespace Smudge.Engine;

/// <summary>A bound instance that its container starts once, in binding order, after all instances exist.</summary>
public interface IStartupInitializable
{
    void Initialize();
}
