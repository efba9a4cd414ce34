namespace Infrastructure;

/// <summary>Plays the ticket level, which stands outside the level order and leaves the saved progress alone.</summary>
public sealed class SpecialLevelController(LevelTools tools, TicketsService ticketsService) : BaseLevelController(tools)
{
    public override void StartLevel() => Play(ticketsService.GetLevel(), isTutorial: false);

    // The request has already stopped play and blocked input, so some level has to start.
    public override void RestartLevel()
    {
        if (CurrentLevel is null)
            return;

        if (ticketsService.IsTicketDue)
        {
            EndLevel();
            StartLevel();
        }
        else
        {
            Tools.LevelService.NextLevelCalled(callInterstitial: false);
        }
    }

    public override void OnLevelWon()
    {
        ShowWin();
        Tools.LevelFactory.PreloadLevel(Tools.Progress.LevelIndex, needShuffle: false, null);
        ticketsService.TicketLevelWon();
    }
}
