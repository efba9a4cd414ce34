namespace Orvane.LiveOps.Builder;

/// <summary>Plain registrations added here run once, into the application context.</summary>
public interface ILiveOpsApplicationBuilder : ILiveOpsServicesBuilder
{
    ILiveOpsApplication Build();
}
