namespace Orvane.LiveOps.Builder;

/// <summary>A registration step written as one function.</summary>
public delegate void LiveOpsServicesRegistration(IContextRegistry registry, IExecuteContext context);
