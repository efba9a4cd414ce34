namespace Smudge.Publisher;

/// <summary>What a network paid for an ad. House ads pay nothing.</summary>
public sealed record AdRevenue(AdInfo Ad, decimal Amount, string Currency);
