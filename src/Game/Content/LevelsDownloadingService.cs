namespace Assets;

/// <summary>Downloads every level, once a run, for a player who has come far enough.</summary>
public sealed class LevelsDownloadingService(
    LevelService levelService,
    ProgressService progressService,
    MainLevelSequenceService levelSequence,
    ContentDownloadingService contentDownloadingService,
    RemoteConfigsService remoteConfigs) : IStartupInitializable
{
    public int StartContentLoadingLevel { get; private set; } = 300;

    public void Initialize()
    {
        if (remoteConfigs.ContentLoadingLevel > 0)
            StartContentLoadingLevel = remoteConfigs.ContentLoadingLevel;

        levelService.OnLevelStarted += CheckForImplicitDownloading;
    }

    private void CheckForImplicitDownloading()
    {
        if (progressService.LevelShowNumber < StartContentLoadingLevel)
            return;

        levelService.OnLevelStarted -= CheckForImplicitDownloading;
        DownloadAll().Forget();
    }

    /// <summary>Stops at the first failure, which is logged as <see cref="Log.Failure"/> has it.</summary>
    private async Task DownloadAll()
    {
        try
        {
            for (var position = 0; position < progressService.LevelsCount; position++)
                await contentDownloadingService.DownloadIfNeed(levelSequence.GetLevelByIndex(position, needShuffle: false));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Failure(error);
        }
    }
}
