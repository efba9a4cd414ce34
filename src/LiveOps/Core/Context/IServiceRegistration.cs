namespace Orvane.LiveOps.Context;

/// <summary>Supplies the instance of one service type.</summary>
public interface IServiceRegistration : IDisposable
{
    Type ServiceType { get; }

    object? GetInstance();
}
