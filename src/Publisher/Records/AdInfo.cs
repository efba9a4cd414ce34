/*
 * Tells which creative an ad showed and whether it was rewarded.
 */
namespace Smudge.Publisher;

public sealed record AdInfo(string Creative, bool IsRewarded);
