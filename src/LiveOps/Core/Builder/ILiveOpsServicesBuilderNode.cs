namespace Orvane.LiveOps.Builder;

/// <summary>A registration that is offered to every context and decides where it registers.</summary>
public interface ILiveOpsServicesBuilderNode : ILiveOpsServicesBuilder;
