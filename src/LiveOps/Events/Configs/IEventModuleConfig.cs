namespace Orvane.LiveOps.Events.Configs;

/// <summary>The configuration section of an event module.</summary>
public interface IEventModuleConfig
{
    bool IsDisabled { get; }

    IReadOnlyList<IEventConfig> Events { get; }
}
