namespace Orvane.LiveOps.Context;

/// <summary>The context of one module.</summary>
public interface IModuleContext : ILiveOpsContext
{
    string ModuleName { get; }
}
