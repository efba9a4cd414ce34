namespace Smudge.Engine;

/// <summary>
/// A motion relative to an entity's rest pose, so that one clip serves any entity. Its curves run from time 0 to 1 over
/// <see cref="Length"/>.
/// </summary>
public sealed class AnimationClip : Asset
{
    /// <summary>Seconds.</summary>
    [Authored] public float Length { get; private set; } = 1;

    [Authored] public WrapMode Wrap { get; private set; }

    /// <summary>Pixels to the right.</summary>
    [Authored] internal Curve? X { get; set; }

    /// <summary>Pixels up.</summary>
    [Authored] internal Curve? Y { get; set; }

    [Authored] internal Curve? Rotation { get; set; }

    [Authored] internal Curve? Scale { get; set; }

    [Authored] internal Curve? ScaleX { get; set; }

    [Authored] internal Curve? ScaleY { get; set; }

    /// <summary>A factor on the opacity of the entity and all below it.</summary>
    [Authored] internal Curve? Alpha { get; set; }

    /// <summary>From 0 to 1, how far the renderers at and below the entity are tinted with <see cref="Color"/>.</summary>
    [Authored] internal Curve? Tint { get; set; }

    [Authored] internal Color Color { get; set; } = Color.White;

    /// <summary>The entity is active while this is at least a half.</summary>
    [Authored] internal Curve? Active { get; set; }

    /// <summary>What descendants do meanwhile, by their names. Their own lengths and wrap modes do not count.</summary>
    [Authored] internal Dictionary<string, AnimationClip> Parts { get; set; } = [];
}
