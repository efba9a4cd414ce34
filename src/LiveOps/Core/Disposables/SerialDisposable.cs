namespace Orvane.LiveOps;

/// <summary>A slot that disposes its previous value.</summary>
public sealed class SerialDisposable : DisposableSlot
{
    public IDisposable? Disposable
    {
        set
        {
            var previous = Exchange(value);
            if (!ReferenceEquals(previous, value))
                previous?.Dispose();
        }
    }
}
