namespace Orvane.LiveOps;

/// <summary>The game's inbox for the modules' messages.</summary>
public interface ILiveOpsMessageHandler
{
    void HandleMessage(ILiveOpsMessage message);
}
