namespace LevelLogic;

/// <summary>Scrolls layers from where they start to their end points, where they jump back.</summary>
public sealed class ParallaxController : Component
{
    private const float SamePoint = 0.00001f;

    /// <summary>World units a frame, for a layer of speed 1.</summary>
    [Authored] private float _generalSpeed;
    [Authored] private List<ParallaxLayer> _parallaxLayers = [];

    protected override void OnStarted() =>
        _parallaxLayers.ForEach(layer => layer.StartPosition = layer.LayerTransform.LocalPosition);

    protected override void OnFrame()
    {
        foreach (var layer in _parallaxLayers)
        {
            var (start, end) = (layer.StartPosition, layer.EndPosition);
            var next = layer.LayerTransform.LocalPosition + (_generalSpeed * layer.LayerSpeed * Direction(start, end));
            layer.LayerTransform.LocalPosition = IsCBetweenAB(start, end, next) ? next : start;
        }
    }

    private static bool IsCBetweenAB(Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Dot(Direction(b, a), Direction(b, c)) > 0 && Vector2.Dot(Direction(a, b), Direction(a, c)) > 0;

    private static Vector2 Direction(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) < SamePoint ? Vector2.Zero : Vector2.Normalize(to - from);
}
