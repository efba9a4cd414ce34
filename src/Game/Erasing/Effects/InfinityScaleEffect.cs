namespace LevelLogic;

/// <summary>Scales an entity by a curve over the seconds since the scene was loaded, so that all copies pulse in step.</summary>
public sealed class InfinityScaleEffect : Component
{
    [Authored] private Curve _curve = null!;
    [Authored] private Entity _scalableTransform = null!;

    protected override void OnFrame() =>
        _scalableTransform.Scale = new Vector2(_curve.Evaluate(Runtime.Scenes.TimeSinceLoad));
}
