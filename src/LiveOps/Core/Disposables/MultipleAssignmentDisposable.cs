namespace Orvane.LiveOps;

/// <summary>A slot that lets go of its previous value without disposing it.</summary>
public sealed class MultipleAssignmentDisposable : DisposableSlot
{
    public IDisposable? Disposable
    {
        set => Exchange(value);
    }
}
