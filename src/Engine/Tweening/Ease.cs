namespace Smudge.Engine;

/// <summary>How a motion spreads over its time. After the first two, each family comes as in, out and both.</summary>
public enum Ease
{
    Linear,

    /// <summary>Stays at the start and jumps at the very end.</summary>
    Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
