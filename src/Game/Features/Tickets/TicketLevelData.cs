/*
 * Adds to a level the holder that shows its prize.
 */
namespace Infrastructure;

public sealed class TicketLevelData : LevelData
{
    [Authored] public TicketPrizeHolder ticketPrizeHolder = null!;
}
