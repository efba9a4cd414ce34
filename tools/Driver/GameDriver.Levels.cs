using Infrastructure;
using LevelLogic;
using Services;
using Smudge.Engine;
using Smudge.Engine.Ui;
using Vrel_UI;

namespace Smudge.Driver;

// Playing levels, and getting from one to the next.
public sealed partial class GameDriver
{
    private const float GlanceSeconds = 0.25f;
    private const float PatienceSeconds = 6;

    /// <summary>What a player in a hurry taps to leave a window, a won level or a lost one, in that order.</summary>
    private static readonly string[] WaysBack = ["CloseAd", "Close", "Claim", "Continue", "Okay", "Backdrop", "Retry", "NextLevelButton"];

    private ErasingGame? _game;

    public BaseLevelController? Controller => (_game ??= Runtime.Scenes.FindAll<ErasingGame>().FirstOrDefault())?.CurrentController;

    public LevelData Level => Controller?.CurrentLevel ?? throw new InvalidOperationException("No level is on the scene.");

    /// <summary>The current level's folder name.</summary>
    public string LevelName => Level.LevelID.Split('.')[^1];

    public int LevelNumber => Service<ProgressService>().LevelShowNumber;

    public Solution Solution => Runtime.Assets.Load<Solution>($"levels/{LevelName}/solution.yaml");

    public bool IsWon => Controller is { IsLevelWon: true };

    public bool IsLost => Controller is { IsLevelFailState: true };

    /// <summary>A level is being played and no window lies over it.</summary>
    public bool IsPlayable => Controller is { IsLevelPlaying: true } && IsPlayAreaFree;

    private bool IsPlayAreaFree => Runtime.Screen.EntityAt(Screen.Size / 2)?.FindInParents<HoldAreaUIController>() is not null;

    public void WaitForLevel() => WaitUntil(
        () => Controller is { HasLevelOnScene: true } && Runtime.Scenes.FindAll<LoadingSceneUI>().Count == 0, "the first level");

    public void Play(IEnumerable<Solution.Stroke> strokes, Vector2 shift = default)
    {
        foreach (var stroke in strokes)
        {
            Wait(stroke.Wait);
            Drag(stroke.FingerPath(shift));
        }
    }

    /// <summary>Plays the current level's stored solution and waits for the win.</summary>
    /// <remarks>A window may open in the middle of a stroke, as when a race runs out of time: then, as a player would,
    /// it closes the window, restarts a physics level that the stroke has changed, and plays the solution again.</remarks>
    public void Solve()
    {
        WaitUntil(() => IsPlayable, "a playable level");
        Play(Solution.Strokes);
        if (TryWaitUntil(() => IsWon) || IsPlayable)
        {
            WaitUntil(() => IsWon, $"the win of {LevelName}");
            return;
        }

        ReachLevel();
        if (Level.HasPhysicPuzzle)
            Restart();

        Play(Solution.Strokes);
        WaitUntil(() => IsWon, $"the win of {LevelName}");
    }

    /// <summary>Restarts the level as its restart button does, but without an ad, and waits until it can be played.</summary>
    public void Restart()
    {
        Service<LevelService>().RestartCalled(callInterstitial: false);
        ReachLevel();
    }

    /// <summary>Sits through a rewarded ad that has been asked for, and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(() => CanTap("CloseAd"), "the ad");
        Wait(Publisher.PelmoraApp.Settings.RewardedSeconds + 1);
        if (CanTap("CloseAd"))
            Tap("CloseAd");
    }

    /// <summary>Buys a hint and waits until the level has restarted with it.</summary>
    public void TakeHint()
    {
        Tap("HintButton");
        WatchAd();
        WaitUntil(() => Service<HintService>().IsHintActive && IsPlayable, "the hint");
        Wait(GlanceSeconds);
    }

    /// <summary>Wins so many numbered levels, with whatever comes between them, and stops when the next has started.</summary>
    public void Advance(int levels)
    {
        ReachNumberedLevel();
        for (var i = 0; i < levels; i++)
        {
            Solve();
            ReachNumberedLevel();
        }
    }

    /// <summary>Goes on from a win or a loss and closes windows until a level can be played.</summary>
    /// <param name="anyButton">Whether a window without a known way back gets, after a while, a tap on its topmost button.
    /// Without it, only the ways back are tapped, which checks that they lead back.</param>
    /// <param name="tapped">Hears of each tap.</param>
    public void ReachLevel(bool anyButton = true, Action<Entity>? tapped = null)
    {
        var idle = 0f;
        for (var seconds = 0f; !TryWaitUntil(() => IsPlayable, GlanceSeconds); seconds += GlanceSeconds)
        {
            if (seconds > 20 * PatienceSeconds)
                throw new TimeoutException($"No button led back to a level.{Describe()}");

            var target = WaysBack.Select(name => Sight.Tappable(Runtime, name)).FirstOrDefault(one => one is not null)
                ?? (anyButton && idle > PatienceSeconds ? Sight.Tappables(Runtime).LastOrDefault() : null);
            idle = target is null ? idle + GlanceSeconds : 0;
            if (target is not null)
            {
                tapped?.Invoke(target.Entity);
                Tap(target.Point);
            }
        }
    }

    private void ReachNumberedLevel()
    {
        for (ReachLevel(); Service<ErasingGameModeService>().CurrentGameMode != ErasingGameMode.classic; ReachLevel())
            Solve();
    }
}
