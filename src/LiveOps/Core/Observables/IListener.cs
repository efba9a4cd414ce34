namespace Orvane.LiveOps.Observables;

/// <summary>Receives the values of a <see cref="Subject{T}"/>.</summary>
public interface IListener<in T>
{
    void OnNext(T value);
}
