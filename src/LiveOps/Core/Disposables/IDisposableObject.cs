namespace Orvane.LiveOps;

/// <summary>A disposable that can tell whether its disposal has begun.</summary>
public interface IDisposableObject : IDisposable
{
    bool IsDisposed { get; }
}
