namespace Orvane.LiveOps.Context;

/// <summary>The builder's registrations, offered to each context as it is made.</summary>
public interface IInitializationContext : IServicesRegistration;
