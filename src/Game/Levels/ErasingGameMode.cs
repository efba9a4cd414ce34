/*
 * Lists the modes; classic is zero, so ErasingGameModeService starts in it.
 */
namespace Infrastructure;

public enum ErasingGameMode
{
    classic,
    inCalendar,
    ticket,
}
