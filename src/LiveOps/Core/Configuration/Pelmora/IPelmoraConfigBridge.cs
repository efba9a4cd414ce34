namespace Orvane.LiveOps.Configuration;

/// <summary>The publisher SDK's remote configuration, as the game exposes it.</summary>
public interface IPelmoraConfigBridge<out TConfig>
{
    event EventHandler? GameConfigUpdated;

    bool IsInitialized { get; }

    TConfig GameConfig { get; }
}
