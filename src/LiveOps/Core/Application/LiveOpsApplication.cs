namespace Orvane.LiveOps;

/// <summary>The framework's entry point.</summary>
public static class LiveOpsApplication
{
    public static ILiveOpsApplicationBuilder CreateBuilder() => new LiveOpsApplicationBuilder();
}
