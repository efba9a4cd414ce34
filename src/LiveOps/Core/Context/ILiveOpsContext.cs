namespace Orvane.LiveOps.Context;

/// <summary>A context that also knows the application's regular modules.</summary>
public interface ILiveOpsContext : IExecuteContext
{
    IReadOnlyList<ILiveOpsModule> GetModules();
}
