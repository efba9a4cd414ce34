namespace Orvane.LiveOps.Context;

/// <summary>Where every part of the framework obtains its services.</summary>
public interface IExecuteContext
{
    /// <returns>The service registered as <typeparamref name="T"/> or as a type derived from it, if any.</returns>
    T? GetService<T>();
}
