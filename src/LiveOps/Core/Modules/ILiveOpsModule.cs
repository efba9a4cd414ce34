namespace Orvane.LiveOps;

/// <summary>A feature of the framework. There is one instance of each module class.</summary>
public interface ILiveOpsModule : IModuleContext
{
    void Initialize(IInitializationContext init, ILiveOpsContext context);
}
