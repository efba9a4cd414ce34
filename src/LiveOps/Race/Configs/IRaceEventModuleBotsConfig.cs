namespace Orvane.LiveOps.Events.Race;

/// <summary>What the bots of all races are drawn from.</summary>
public interface IRaceEventModuleBotsConfig
{
    IReadOnlyList<IRaceBotDifficultyConfig> BotDifficulties { get; }

    IReadOnlyList<IRaceEventBotInfo> BotInfos { get; }
}
