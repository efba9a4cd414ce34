namespace Orvane.LiveOps.Events.Race;

/// <summary>A bot follows the player between two lines that rise with the race's time. Each rule is optional.</summary>
public interface IRaceBotDifficultyConfig
{
    Identifier ID { get; }

    /// <summary>Where the lower line ends.</summary>
    int? MinProgress { get; }

    /// <summary>Where the upper line ends.</summary>
    int? MaxProgress { get; }

    int? FollowPercentage { get; }
}

public sealed record RaceBotDifficultyConfig(Identifier ID, int? MinProgress, int? MaxProgress, int? FollowPercentage)
    : IRaceBotDifficultyConfig;
