using System.Reflection;
using Assets;
using Infrastructure;
using LiveOps;
using Orvane.LiveOps;
using Orvane.LiveOps.Events.Pipeline;
using Orvane.LiveOps.Logging;
using Orvane.LiveOps.Threading;
using Orvane.LiveOps.UI;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Publisher;
using Vrelix;

namespace Smudge.Tests.Flow;

/// <summary>The statics that a run fills, each filled while it runs and empty once it has quit.</summary>
public sealed class QuitTests
{
    [Fact]
    public void ARunThatQuitsLeavesNothingOfItselfInTheStatics()
    {
        using var scratch = new TempFolder();
        File.WriteAllText(scratch["file"], "");
        var outerSink = Log.Sink;
        var ran = false;
        Thread sender;
        using (var game = GameDriver.Start(new GameSetup { Options = new() { Language = "en", IsDebug = true, DataFolder = scratch["file"] } }))
        {
            TemplateOnSceneHandler.SaveTemplate(game.Find<LevelData>().Entity);
            PelmoraBanner.UpdateBannerVisibility(true);

            // Both queues are empty between frames of a running game, so the test fills them as a quit can find them: a
            // layout that came before the framework, and an action sent from another thread that no frame has run yet.
            Private<List<IUILayout>>(typeof(UIModule), "_initializationQueue").Add(game.Find<UILayout>());
            sender = SendFromAnotherThread(() => ran = true);
            Assert.True(SpinWait.SpinUntil(() => DispatcherQueue().Count > 0, TimeSpan.FromSeconds(10)), "Nothing was sent.");

            Assert.All(Statics(), named => Assert.True(named.Value, $"{named.Key} holds nothing while the game runs."));
            Assert.True(Dispatches());
        }

        Assert.All(Statics(), named => Assert.False(named.Value, $"{named.Key} still holds something of the run."));
        Assert.False(Dispatches());
        Assert.True(sender.Join(TimeSpan.FromSeconds(10)), "The sender still waits for a game that has quit.");
        Assert.False(ran);
        Assert.Same(outerSink, Log.Sink);
    }

    /// <summary>Whether each holds something of a run.</summary>
    private static Dictionary<string, bool> Statics() => new()
    {
        ["Runtime.Current"] = Record.Exception(() => Runtime.Current) is null,
        ["DebugService.IsDebug"] = DebugService.IsDebug,
        ["ContentDownloadingService.ContentPath"] = ContentDownloadingService.ContentPath.Length > 0,
        ["TemplateOnSceneHandler.templateOnScene"] = TemplateOnSceneHandler.templateOnScene is not null,
        ["Pelmora.isInitialized"] = Pelmora.isInitialized,
        ["DataFolderLock.IsUnwritable"] = DataFolderLock.IsUnwritable,
        ["PelmoraBanner's flags"] = Private<bool>(typeof(PelmoraBanner), "_isInit") || Private<bool>(typeof(PelmoraBanner), "_isVisible"),
        ["SafeArea's strips"] = SafeArea.GetScreenSafeArea() != SafeArea.GetNativeScreenSafeArea(),
        ["UILayersManager's layers"] = UILayersManager.FindLayer(_ => true) is not null,
        ["UIModule's context"] = Private<object?>(typeof(UIModule), "_context") is not null,
        ["LiveOpsManager's application"] = Private<object?>(typeof(LiveOpsManager), "_running") is not null,
        ["LiveOpsManager's logger"] = Private<object>(typeof(LiveOpsManager), "_logger") != Logger.Null,
        ["LiveOpsEventUpdateProvider's provider"] = Private<object?>(typeof(LiveOpsEventUpdateProvider), "_instance") is not null,
        ["LiveOpsManager's modules"] = Enrolled("Modules"),
        ["LiveOpsManager's services registrations"] = Enrolled("ServicesRegistrations"),
        ["UIModule's waiting layouts"] = Private<List<IUILayout>>(typeof(UIModule), "_initializationQueue").Count > 0,
        ["MainThreadDispatcher's queue"] = DispatcherQueue().Count > 0,
    };

    /// <summary>Whether one of the manager's rosters has members.</summary>
    private static bool Enrolled(string roster)
    {
        var members = Private<object>(typeof(LiveOpsManager), roster);
        return ((System.Collections.IEnumerable)members.GetType().GetProperty("Members")!.GetValue(members)!).Cast<object>().Any();
    }

    private static System.Collections.ICollection DispatcherQueue() =>
        Private<System.Collections.ICollection>(typeof(MainThreadDispatcher), "Queue");

    private static Thread SendFromAnotherThread(Action action)
    {
        var thread = new Thread(() => new MainThreadDispatcher().Send(_ => action(), null)) { IsBackground = true };
        thread.Start();
        return thread;
    }

    // The dispatcher runs on the spot only what comes from the main thread of a running game.
    private static bool Dispatches()
    {
        var ran = false;
        new MainThreadDispatcher().Send(_ => ran = true, null);
        return ran;
    }

    private static T Private<T>(Type type, string name) =>
        (T)type.GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
}
