namespace Orvane.LiveOps;

/// <summary>Stands in where there is nothing to undo.</summary>
public sealed class EmptyDisposable : IDisposable
{
    public static readonly EmptyDisposable Instance = new();

    private EmptyDisposable() { }

    public void Dispose() { }
}
