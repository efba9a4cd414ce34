namespace Orvane.LiveOps.Builder;

/// <summary>A named view of a builder, such as its logging section. What is added to it goes to that builder.</summary>
public abstract class ServicesBuilderSection(ILiveOpsServicesBuilder parent) : ILiveOpsServicesBuilder
{
    private readonly ILiveOpsServicesBuilder _parent = Guard.ArgumentNotNull(parent);

    public void AddServicesRegistration(IServicesRegistration registration) =>
        _parent.AddServicesRegistration(Guard.ArgumentNotNull(registration));
}
