/*
 * Checks the order in which entities and components are injected, created, started, disabled and
 * destroyed, and how tasks, routines and time run along with the frames. Most tests spawn Probe
 * components, which write their callbacks into the shared journal, then step the stage and compare
 * the entries. The journal is cleared midway where only the later callbacks matter.
 */
using Smudge.Engine;

namespace Smudge.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _journal = [];

    /// <summary>
    /// Has to come before the first Spawn, because a Probe gets this list injected through
    /// Construct.
    /// </summary>
    public LifecycleTests() => _stage.Runtime.Scenes.Container.BindInstance(_journal);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ACopyIsInjectedWholeBeforeItIsCreatedAndInactivePartsWait()
    {
        var root = _stage.Spawn("{name: a, Probe: {}, children: [{name: b, DerivedProbe: {}, active: false}]}");
        // The inactive child is constructed together with its parent, but its creation waits for
        // SetActive. It has two entries here because both its own Construct and the inherited one
        // are called.
        Assert.Equal(["a constructed", "b constructed", "b got the time in frame 0", "a created"], _journal);

        _journal.Clear();
        _stage.Step(2);
        root.Children[0].SetActive(true);
        _stage.Step(2);
        Assert.Equal(["a started", "b created", "b started"], _journal);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndKeepsReferencesToTheOutside()
    {
        var root = _stage.Spawn("""
            children:
              - {name: outside, Probe: {}}
              - {name: row, Probe: {friend: outside, others: [cell]}, children: [{name: cell, Probe: {}}]}
            """);

        var copy = root.Children[1].Get<Probe>().Instantiate(root);

        // Friend lies outside the copied row and stays the same object, while the cell in Others
        // lies inside it and becomes the copy's own cell.
        Assert.Same(root.Children[0], copy.Friend);
        Assert.Same(copy.Entity.Children[0], Assert.Single(copy.Others).Entity);
    }

    [Fact]
    public void DestructionShowsAtOnceAndHappensAtTheEndOfTheFrame()
    {
        var root = _stage.Spawn("{name: a, Probe: {}, children: [{name: b, Probe: {}}]}");
        var child = root.Children[0].Get<Probe>();
        // Lets both probes get through creation and start, so that the journal holds nothing but
        // the destruction once it is cleared.
        _stage.Step();
        _journal.Clear();
        child.WhenFrame = () => _journal.Add("b ran on");
        root.Get<Probe>().WhenFrame = () =>
        {
            root.Destroy();
            _journal.Add($"b alive: {child.IsAlive()}");
        };

        _stage.Step(2);

        // The parent's callback runs first and destroys the tree, so "b ran on" must not appear.
        // Both entities are disabled before either is destroyed, each time parent first.
        Assert.Equal(["b alive: False", "a disabled", "b disabled", "a destroyed", "b destroyed"], _journal);
        Assert.DoesNotContain(root, _stage.Runtime.Scenes.Roots);
    }

    [Fact]
    public void FailuresAreLoggedAndTheFrameGoesOn()
    {
        _stage.Spawn("{Probe: {}}").Get<Probe>().WhenFrame = () => throw new InvalidOperationException("callback");
        var ran = false;
        _stage.Spawn("{Probe: {}}").Get<Probe>().WhenFrame = () => ran = true;
        // Runs up to its await at once and throws in the next frame. Its error is logged before
        // the callback's, so awaiting code resumes ahead of OnFrame.
        FailLater().Forget();

        _stage.Step();

        Assert.True(ran);
        Assert.Equal(["task", "callback"], _stage.TakeErrors().Select(error => error.Message));

        async Task FailLater()
        {
            await _stage.Runtime.Time.NextFrame();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void ARoutineStartsAtOnceNestsAndEndsWithItsEntity()
    {
        var probe = _stage.Spawn("{Probe: {}}").Get<Probe>();
        List<long> frames = [];
        probe.StartRoutine(Outer());
        _stage.Step(32);
        probe.Entity.SetActive(false);
        probe.Entity.SetActive(true);
        _stage.Step(5);

        // Inner notes frame 0 as soon as the routine starts, and half a second at 60 frames a
        // second ends in frame 30. Switching the entity off ends the routine for good: the five
        // frames after it is on again add nothing.
        Assert.Equal([0, 30, 31, 32], frames);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            while (true)
            {
                frames.Add(_stage.Runtime.Time.Frame);
                yield return Wait.Frame;
            }
        }

        IEnumerator<Wait> Inner()
        {
            frames.Add(_stage.Runtime.Time.Frame);
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void APauseHoldsGameTimeOnly()
    {
        var time = _stage.Runtime.Time;
        time.Scale = 0;
        var (scaled, unscaled) = (time.Delay(1), time.Delay(1, unscaled: true));

        _stage.Wait(1);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));

        time.Scale = 1;
        _stage.Wait(1);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        _stage.Spawn("{Probe: {}, rect: {size: 200}, Box: {}, Button: {}, children: [{Text: {content: Hi}}]}", _stage.Canvas);
        // Lets one-time work such as creation, layout and caching finish before the measurement
        // starts.
        _stage.Step(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            _stage.Runtime.Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
