namespace Orvane.LiveOps;

/// <summary>Implemented by a module that wants to know when every module has been initialised.</summary>
public interface ILiveOpsLifetime
{
    void OnInitializationCompleted(ILiveOpsContext context);
}
