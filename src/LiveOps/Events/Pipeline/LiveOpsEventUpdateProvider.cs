namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>Where the game reports what happened. An update sent before anyone listens is lost.</summary>
public static class LiveOpsEventUpdateProvider
{
    private static EventUpdateProvider? _instance;

    public static EventUpdateProvider Instance => LazyInitializer.EnsureInitialized(ref _instance, () => new());

    public static void SendProgressEvent(ProgressType type, int value) => SendEventUpdate(new ProgressEventUpdate(type, value));

    public static void SendResetEvent(ProgressType type) => SendEventUpdate(new ResetEventUpdate(type));

    public static void SendPlayTimeEvent(TimeSpan delta) => SendEventUpdate(new PlayTimeEventUpdate(delta));

    public static void SendRewardCollected(Identifier eventId, string rewardId) =>
        SendEventUpdate(new RewardCollectedEventUpdate(eventId, rewardId));

    /// <summary>Ends every subscription; the next <see cref="Instance"/> is a fresh provider.</summary>
    public static void ClearEventListeners() => Interlocked.Exchange(ref _instance, null)?.Dispose();

    private static void SendEventUpdate(IEventUpdate update) => Volatile.Read(ref _instance)?.SendEventUpdate(update);
}
