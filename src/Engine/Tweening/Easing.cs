/*
 * Turns a share of time into a share of the way from one ease-in curve per family, which At
 * mirrors into the out and in-out forms. That rests on the order of Ease, where each family after
 * Step comes as in, out, both.
 */
namespace Smudge.Engine;

public static class Easing
{
    /// <summary>Makes the back eases go a tenth too far.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        if (ease == Ease.Step)
            return 0;

        // OutQuad lies 4 after InSine, so direction is 1 and family InQuad; at t = 0.25 the result
        // is 1 - 0.75² = 0.4375.
        var direction = (ease - Ease.InSine) % 3;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ when t < 0.5f => In(family, 2 * t, overshoot * 1.525f) / 2,
            _ => 1 - (In(family, 2 - (2 * t), overshoot * 1.525f) / 2),
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2((10 * t) - 10),
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        Ease.InElastic => -float.Exp2((10 * t) - 10) * float.SinPi(((10 * t) - 10.75f) * 2 / 3),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas that meet at height 1: t = 0.5 gives (1.375 - 1.5)² + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (peak, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow((t * 2.75f) - peak, 2) + height;
    }
}
