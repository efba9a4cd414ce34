/*
 * Runs AnimationSwitcher.SwitchAnimation with one or both of its clips missing and tells from the
 * entity's final position whether the remaining clip was played.
 */
using LevelLogic;
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class AnimationSwitcherTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void OnlyTheClipsThatExistArePlayed(bool firstExists, bool secondExists, float endX)
    {
        var entity = _stage.Spawn("AnimationPlayer: {autoPlay: false}");
        // Clip distances are pixels at 100 to a unit, so this clip ends at 1. With autoPlay off,
        // only the switcher can start it.
        var slide = _stage.Runtime.Assets.Load<AnimationClip>(_stage.Write("slide.yaml", "x: 100"));
        var data = new AnimationSwitchData(
            entity.Get<AnimationPlayer>(), firstExists ? slide : null, secondExists ? slide : null);

        AnimationSwitcher.SwitchAnimation(data);
        _stage.Wait(3);
        Assert.Equal(endX, entity.Position.X);
    }
}
