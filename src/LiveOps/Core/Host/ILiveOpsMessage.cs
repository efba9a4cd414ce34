namespace Orvane.LiveOps;

/// <summary>A notice from a module to the game.</summary>
public interface ILiveOpsMessage
{
    ILiveOpsContext Context { get; }
}
