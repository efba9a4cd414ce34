/*
 * Checks how a component's Delay and After follow the stage's clock and the life of their owner.
 * The stage is stepped by hand, by frames or seconds, so a delay ends at an exact frame and no
 * test waits for real time.
 */
using Smudge.Engine;
using Smudge.Tests.Scenes;

namespace Smudge.Tests.Timing;

public sealed class DelayTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Probe _owner;

    public DelayTests()
    {
        _stage.Runtime.Scenes.Container.BindInstance(new List<string>());
        _owner = _stage.Spawn("{name: owner, Probe: {}}").Get<Probe>();
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A frame is a sixtieth of a second: at half speed a scaled second takes 120 of them, an
    /// unscaled one 60. Stopping one frame short shows that the delay does not end early.
    /// </summary>
    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 60)]
    public void ADelayRunsOnTheEnginesClockAtHalfSpeed(bool unscaled, int frames)
    {
        _stage.Runtime.Time.Scale = 0.5f;
        var delay = _owner.Delay(1, unscaled);

        _stage.Step(frames - 1);
        Assert.False(delay.IsCompleted);

        _stage.Step();
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void ADelayOutlivesDeactivationButNotDestruction()
    {
        var deactivated = _owner.Delay(1);
        var acted = false;
        _owner.After(1, () => acted = true);
        _owner.Entity.SetActive(false);
        _stage.Wait(1.1f);
        Assert.Equal((true, true), (deactivated.IsCompletedSuccessfully, acted));

        var awaited = _owner.Delay(1);
        // Would turn acted back to false if it ran, so acted still being true shows that
        // destruction dropped the callback.
        _owner.After(1, () => acted = false);
        _owner.Entity.Destroy();
        _stage.Wait(1.1f);

        Assert.True(awaited.IsCanceled);
        Assert.True(acted);
        Assert.Empty(_stage.TakeErrors());
    }

    [Fact]
    public void ADestroyedComponentCancelsItsOwnDelaysOnly()
    {
        var other = _stage.Spawn("{name: other, Probe: {}}").Get<Probe>();
        var (mine, theirs) = (_owner.Delay(1), other.Delay(1));

        _owner.Destroy();
        _stage.Wait(1);

        Assert.Equal((true, true), (mine.IsCanceled, theirs.IsCompletedSuccessfully));
    }
}
