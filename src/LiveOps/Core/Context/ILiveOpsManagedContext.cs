namespace Orvane.LiveOps.Context;

/// <summary>The context that <see cref="LiveOpsManager"/> hands out; disposing it releases the manager.</summary>
public interface ILiveOpsManagedContext : ILiveOpsContext, IDisposable;
