/*
 * Covers the threading and notification primitives: the main thread dispatcher, the lock, entity
 * lifecycle listeners and Subject. The thread that runs a test plays the main thread and steps the
 * TestStage itself. Exceptions from dispatched work and from listeners are not thrown to the
 * sender but collected by the stage, which is why the tests count errors.
 */
using Orvane.LiveOps.Lifecycle;
using Orvane.LiveOps.Observables;

namespace Smudge.Tests;

public sealed class MainThreadTests
{
    // Only a hang reaches it: a sender blocks or is released within microseconds.
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    [Fact]
    public void WorkFromOtherThreadsRunsTenAFrameAndQuittingReleasesTheRest()
    {
        var dispatcher = new MainThreadDispatcher();
        List<Thread> ranOn = [];
        List<Thread> senders = [.. Enumerable.Range(0, 25).Select(_ => new Thread(Send) { IsBackground = true })];
        using (var stage = new TestStage())
        {
            MainThreadDispatcher.Initialize(stage.Runtime);
            // On the main thread the work runs at once, without a step, and its exception becomes
            // a logged error.
            dispatcher.Send(() => throw new IOException());
            Assert.Single(stage.TakeErrors());

            // One at a time, so that a blocked sender is one that has queued its work.
            foreach (var sender in senders)
            {
                sender.Start();
                Assert.True(
                    SpinWait.SpinUntil(() => sender.ThreadState.HasFlag(ThreadState.WaitSleepJoin), Bound),
                    $"A sender did not block on its queued work within {Bound.TotalSeconds} s.");
            }

            // Of 25 queued items each step runs ten, so 20 have run after two steps and five are
            // still waiting when the stage is disposed.
            stage.Step();
            Assert.Equal(10, ranOn.Count);
            stage.Step();
        }

        Assert.All(senders, sender => Assert.True(sender.Join(Bound), "A sender was not released when the run quit."));
        // The five waiting senders are released without their work being run, and this call after
        // quitting adds nothing either, so the count stays at 20.
        Send();
        Assert.Equal(Enumerable.Repeat(Thread.CurrentThread, 20), ranOn);

        void Send() => dispatcher.Send(() => ranOn.Add(Thread.CurrentThread));
    }

    [Fact]
    public void TheLockRefusesItsHolderAndIsReleasedOnce()
    {
        var gate = new Lock();
        var scope = gate.EnterScope();
        Assert.Throws<InvalidOperationException>(gate.EnterScope);

        scope.Dispose();
        using var next = gate.EnterScope();
        // The second Dispose of the old scope must not free the lock now held by next, as the
        // refused entry below shows.
        scope.Dispose();
        Assert.Throws<InvalidOperationException>(gate.EnterScope);
    }

    [Fact]
    public void ListenersFollowAnEntityToItsEndPastAFailingOne()
    {
        using var stage = new TestStage();
        var entity = stage.Runtime.Scenes.Create("Watched");
        // The entity is switched off before listening starts, so that activation is among the
        // events seen.
        entity.SetActive(false);
        List<EntityLifecycleEvent> seen = [];
        var failing = entity.ListenLifecycle((_, _) => throw new IOException());
        entity.ListenLifecycle((_, step) => seen.Add(step));

        entity.SetActive(true);
        failing.Dispose();
        stage.Step();
        entity.Destroy();
        stage.Step();

        Assert.Equal(Enum.GetValues<EntityLifecycleEvent>(), seen);
        // The failing listener is disposed right after activation, so its two errors stand for two
        // events raised by SetActive alone.
        Assert.Equal(2, stage.TakeErrors().Count);
        // A destroyed entity has nothing more to report, so listening yields the shared empty
        // disposable.
        Assert.Same(Disposable.Empty, entity.ListenLifecycle((_, _) => { }));
    }

    [Fact]
    public void ASubjectDeliversToWhoeverWasThereAndGoesOnPastAFailingListener()
    {
        using var stage = new TestStage();
        var subject = new Subject<int>();
        List<string> heard = [];
        IDisposable? own = null;
        // The quitter unsubscribes in the middle of a delivery; the stayer behind it must still
        // hear the 1. The variable own is set by then, since nothing is sent before Subscribe
        // returns.
        var quitter = new Listener(value =>
        {
            heard.Add($"quitter {value}");
            own!.Dispose();
        });
        own = subject.Subscribe(quitter);
        subject.Subscribe(new Listener(_ => throw new IOException()));
        subject.Subscribe(new Listener(value => heard.Add($"stayer {value}")));
        Assert.Throws<ArgumentException>(() => subject.Subscribe(quitter));

        subject.Send(1);
        subject.Send(2);
        subject.Dispose();
        own.Dispose();

        Assert.Equal(["quitter 1", "stayer 1", "stayer 2"], heard);
        // The throwing listener stays subscribed after failing, so two sends make two errors.
        Assert.Equal(2, stage.TakeErrors().Count);
        Assert.Throws<ObjectDisposedException>(() => subject.Send(3));
    }

    private sealed class Listener(Action<int> onNext) : IListener<int>
    {
        public void OnNext(int value) => onNext(value);
    }
}
