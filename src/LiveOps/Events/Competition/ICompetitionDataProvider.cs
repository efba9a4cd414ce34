namespace Orvane.LiveOps.Events.Competition;

/// <summary>Decides how far a bot has come by now.</summary>
public interface ICompetitionDataProvider
{
    /// <param name="number">The bot's place in the configuration, from 1.</param>
    int CalculateCompetitorProgress(int number, IEventState state);
}
