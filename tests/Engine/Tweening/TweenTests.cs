/*
 * Checks tweens and sequences on a stage whose time the tests advance: easing, delays, loops,
 * completion and killing. The one target entity is spawned inactive, so its tweens must run
 * without it being active. Watch writes the end of a tween into _calls, where sequence callbacks
 * also write, so one list shows what ran and in which order.
 */
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _calls = [];
    private readonly Entity _entity;

    public TweenTests() => _entity = _stage.Spawn("active: false");

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// For example, OutQuad at 0.5 is 1 - 0.5² = 0.75, and InQuart is 0.5⁴ = 0.0625.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasesFollowTheStandardCurves(Ease ease, float time, float share) => Assert.Equal(share, ease.At(time), 1e-3f);

    [Fact]
    public void AnInactiveEntityMovesFromWhereItIsAfterTheDelay()
    {
        Watch(_entity.TweenX(10, 1).SetEase(Ease.Linear).SetDelay(0.5f));
        _stage.Wait(0.25f);
        // Moved while the delay still runs, so the tween must start from 4. Half a second after
        // the delay it is half way from 4 to 10, at 7.
        _entity.Position = new Vector2(4, 0);
        _stage.Wait(0.75f);
        Assert.Equal(7, _entity.Position.X, 1e-3f);

        _stage.Wait(0.5f);
        Assert.Equal(10, _entity.Position.X);
        Assert.Equal(["completed", "killed"], _calls);
    }

    [Fact]
    public void AnEmptySequenceHonoursItsDelayAndCanBeAwaited()
    {
        var sequence = Watch(_stage.Runtime.Tweens.Sequence().SetDelay(0.5f));
        _stage.Wait(0.4f);
        Assert.Empty(_calls);

        _stage.Finish(Await(sequence));
        Assert.True(sequence.IsComplete);

        static async Task Await(Tween tween) => await tween;
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweenWithoutCompletingIt()
    {
        // Even with no duration, the tween does nothing before the next step, and by then its
        // target is gone.
        Watch(_entity.TweenScale(3, 0));
        _entity.Destroy();
        _stage.Step();
        Assert.Equal(["killed"], _calls);
    }

    [Fact]
    public void KillingWithCompletionRunsTheRestOfASequenceInOrder()
    {
        var sequence = Watch(_stage.Runtime.Tweens.Sequence()
            .Append(_entity.TweenX(2, 1))
            .AppendCallback(() => _calls.Add($"at {_entity.Position.X}"))
            .Append(_entity.TweenX(5, 1)));
        _stage.Wait(0.5f);
        // The first move is only half done here. Completing takes it to 2 before the callback
        // reads the position, then on to 5; the second Kill must add no calls.
        sequence.Kill(complete: true);
        sequence.Kill(complete: true);
        Assert.Equal(5, _entity.Position.X);
        Assert.Equal(["at 2", "completed", "killed"], _calls);
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsPartsFromTheirFirstValues()
    {
        _stage.Runtime.Tweens.Sequence()
            .Append(_entity.TweenX(2, 1).SetEase(Ease.Linear))
            .Append(_entity.TweenX(8, 1))
            .AppendCallback(() => _calls.Add("lap"))
            .SetLoops(-1);
        // A lap takes two seconds, so this is half a second into the third. The first move starts
        // again from 0, not from the 8 where the lap ended, and is at 1.
        _stage.Wait(4.5f);
        Assert.Equal(1, _entity.Position.X, 1e-2f);
        Assert.Equal(["lap", "lap"], _calls);
    }

    [Fact]
    public void PunchesEndWhereTheyBeganAndTurnsGoTheShortWay()
    {
        _entity.PunchScale(0.2f, 0.5f, vibrato: 4);
        _entity.TweenRotation(350, 0.5f).SetEase(Ease.Linear);
        // Six frames are 0.1 s, a fifth of the turn. From 0 to 350 the short way is 10 degrees
        // backwards, so it stands at -2, which reads as 358.
        _stage.Step(6);
        Assert.InRange(_entity.Scale.X, 1.15f, 1.2f);
        Assert.Equal(358, _entity.Rotation, 1e-2f);

        _stage.Wait(1);
        Assert.Equal((Vector2.One, Vector2.Zero), (_entity.Scale, _entity.Position));
    }

    private Tween Watch(Tween tween) => tween.OnComplete(() => _calls.Add("completed")).OnKill(() => _calls.Add("killed"));
}
