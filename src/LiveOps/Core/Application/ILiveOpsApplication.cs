namespace Orvane.LiveOps;

/// <summary>The built application. One can live at a time; after its disposal another can be built.</summary>
public interface ILiveOpsApplication : ILiveOpsApplicationHandle, ILiveOpsContext, IDisposable;
