/*
 * Drives curves, clips, animators and particles through templates spawned on a TestStage, whose
 * Wait and Step advance the engine's time. Most tests spawn an entity, let time pass and compare
 * its pose or state with a value worked out by hand. Each test has its own stage, released in
 * Dispose.
 */
using Smudge.Engine;
using Smudge.Engine.Ui;

namespace Smudge.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("0 linear 10 0", 0.25f, 5)]
    [InlineData("0 linear 4 8@0.5 0", 0.25f, 4)]
    [InlineData("1 step 2 3", 0.7f, 2)]
    [InlineData("0 linear 10@2", 5, 10)]
    [InlineData("0 linear 10@2 loop", 5, 5)]
    [InlineData("-7", 0.5f, -7)]
    public void CurvesAreReadFromTheirKeys(string text, float time, float value) =>
        Assert.Equal(value, Curve.Parse(text).Evaluate(time), 1e-4f);

    /// <summary>
    /// An interpolation without a key, an unknown interpolation and times that run backwards must
    /// all surface as template errors when spawned.
    /// </summary>
    [Theory]
    [InlineData("linear")]
    [InlineData("0 wobbly 1")]
    [InlineData("0@1 1@0.5")]
    public void ABadCurveIsATemplateError(string text) =>
        Assert.Throws<TemplateException>(() => _stage.Spawn($"AnimationPlayer: {{clip: {{x: {text}}}}}"));

    [Fact]
    public void AClipIsRelativeToTheRestPoseInTheWorldAndUnderACanvas()
    {
        const string Player = "AnimationPlayer: {clip: {y: 0 50, scale: 1 2, alpha: 1 0.5}}";
        var world = _stage.Spawn($"{{position: [1, 2], scale: 3, SpriteRenderer: {{}}, {Player}}}");
        var ui = _stage.Spawn($"{{rect: {{at: [10, 20]}}, {Player}}}", _stage.Canvas);
        _stage.Wait(1);
        // In the world 50 clip units are 0.5, so y goes from 2 to 2.5, and the scale multiplies: 3
        // times 2. Under the canvas the same 50 is added unscaled, from 20 to 70.
        Assert.Equal((new Vector2(1, 2.5f), new Vector2(6), 0.5f), (world.Position, world.Scale, world.Get<Renderer>().Alpha));
        Assert.Equal((new Vector2(10, 70), 0.5f), (ui.Rect.AnchoredPosition, ui.Get<CanvasGroup>().Alpha));

        // A position set from outside becomes the new rest, giving 7.5. The scale must stay 6:
        // taking the animated 6 as rest would give 12.
        world.Position = new Vector2(1, 7);
        world.Get<AnimationPlayer>().Play();
        _stage.Wait(1);
        Assert.Equal((new Vector2(1, 7.5f), new Vector2(6)), (world.Position, world.Scale));
    }

    [Fact]
    public void QueuedClipsFollowAndAPlayOnceOverlayGivesWayAgain()
    {
        var entity = _stage.Spawn("AnimationPlayer: {clip: {x: 100}, then: {wrap: loop, y: 100, rotation: 10}}");
        _stage.Wait(1.5f);
        // The first clip is over by 1.5 seconds and its x has gone back to 0, while the looping
        // one now holds y at 1.
        Assert.Equal(new Vector2(0, 1), entity.Position);

        var turn = _stage.Runtime.Assets.Load<AnimationClip>(_stage.Write("turn.yaml", "rotation: 30"));
        entity.Get<AnimationPlayer>().Blend(turn, 0.5f);
        _stage.Wait(0.25f);
        // Halfway through the fade of 0.5 seconds the rotation lies midway between 10 and 30. The
        // overlay has no y curve, so y is untouched.
        Assert.Equal(20, entity.Rotation, 1e-2f);
        Assert.Equal(1, entity.Position.Y);

        _stage.Wait(1);
        Assert.Equal(10, entity.Rotation);
    }

    [Fact]
    public void AnAnimatorFollowsItsParametersAndStartsAfreshWhenEnabledAgain()
    {
        var animator = _stage.Spawn("""
            Animator:
              states: {shut: {}, opening: {parts: {Lid: {active: 1 0}}}, open: {x: 100}}
              parameters: {isOpened: bool}
              transitions:
                - {from: shut, when: isOpened, to: opening}
                - {from: opening, to: open, fade: 0.5}
                - {when: Slam, to: shut}
            children: [{name: Lid}]
            """).Get<Animator>();
        animator.SetBool("isOpened", true);
        _stage.Wait(1.1f);
        // The lid's clip ends after one second, so at 1.1 the fade of 0.5 into "open" is under way
        // and both states are reported.
        Assert.Equal(("opening", "open"), (animator.CurrentState, animator.NextState));
        Assert.False(animator.Entity.Children[0].IsActive);

        animator.SetTrigger("Slam");
        _stage.Step(2);
        // The transition without a "from" applies to any state, yet the trigger does not cut short
        // the running fade.
        Assert.Equal("opening", animator.CurrentState);

        animator.Enabled = false;
        animator.Enabled = true;
        _stage.Step();
        // Enabling again restores the first state and clears the parameters; a bool left true
        // would open it again.
        Assert.Equal(("shut", false), (animator.CurrentState, animator.GetBool("isOpened")));
    }

    [Fact]
    public void TheSharedClipsThatRepeatDoSoWithoutAJump()
    {
        var clips = Directory.GetFiles(Path.Combine(TestStage.SourceAssets, "clips"))
            .Select(file => _stage.Runtime.Assets.Load<AnimationClip>($"clips/{Path.GetFileName(file)}"));
        foreach (var clip in clips.Where(clip => clip.Wrap == WrapMode.Loop))
        {
            var entity = _stage.Spawn($"AnimationPlayer: {{clip: clips/{clip.Name}.yaml}}");
            var start = entity.Position;
            // Stops one frame before the lap ends, where the position must already be almost back
            // at its start.
            _stage.Wait(clip.Length - Time.UnscaledDelta);
            Assert.True(Vector2.Distance(start, entity.Position) < 0.05f, clip.Name);
        }
    }

    [Fact]
    public void ParticlesComeByBurstTimeAndDistanceAndDieOfAge()
    {
        var emitter = _stage.Spawn("ParticleEmitter: {burst: 5, rate: 10, rateOverDistance: 2, duration: 1, lifetime: 2}")
            .Get<ParticleEmitter>();
        Assert.Equal(5, emitter.Count);

        emitter.Entity.Position = new Vector2(3.25f, 0);
        _stage.Wait(1.5f);
        // Five come at once, ten from one second at rate 10, and 3.25 units at 2 per unit give 6
        // whole ones. At 1.5 seconds none has reached the lifetime of 2.
        Assert.Equal(5 + 10 + 6, emitter.Count);

        _stage.Wait(2);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void LoopingMotionAllocatesNothing()
    {
        var entity = _stage.Spawn("{AnimationPlayer: {clip: clips/twinkle.yaml}, ParticleEmitter: {rate: 30}}");
        entity.TweenX(1, 0.5f).SetLoops(-1);
        // The first seconds let buffers and first-time work settle, so that only the steady state
        // is measured.
        _stage.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Wait(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
