/*
 * Holds one month's goals; record equality compares the rewards array by reference.
 */
namespace Events.Calendar.Core;

public sealed record MonthRewardData(int yearNumber, int monthNumber, RewardData[] rewards);
