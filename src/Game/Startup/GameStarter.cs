namespace Infrastructure;

/// <summary>Bound last, so the game starts when every service and the UI are ready.</summary>
public sealed class GameStarter(ContentDownloadingService contentDownloadingService, Container container, Runtime runtime)
    : IStartupInitializable
{
    private const float RetryPause = 2;
    private const float MaxRetryPause = 30;

    public void Initialize() => Start().Forget();

    private async Task Start()
    {
        await runtime.Time.Retry(contentDownloadingService.InitAsync, RetryPause, MaxRetryPause);

        // The UI has had its first frame by then, so all of it hears the first level start.
        await runtime.Time.NextFrame();
        runtime.Scenes.Create("Game").Add<GameLoop>().Init(container);
    }
}
