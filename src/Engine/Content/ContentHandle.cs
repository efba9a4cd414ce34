namespace Smudge.Engine;

/// <summary>One hold on a loaded template. Its folder is unloaded when the last hold is released.</summary>
public sealed class ContentHandle
{
    private Action? _release;

    internal ContentHandle(Task<Entity> loading, Action release) => (Loading, _release) = (loading, release);

    public Task<Entity> Loading { get; }

    public bool IsReleased => _release is null;

    public void Release()
    {
        _release?.Invoke();
        _release = null;
    }
}
