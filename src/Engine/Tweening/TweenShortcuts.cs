/*
 * Wraps Tweens.To and Tweens.Drive for common properties of entities, canvas groups and renderers.
 * The start value is read once, when the tween first applies, so a delayed or sequenced tween sets
 * out from the value of that moment. Each later step writes a value computed from that start,
 * overwriting what other code has set meanwhile.
 */
using Smudge.Engine.Ui;

namespace Smudge.Engine;

/// <summary>Tweens from the present value to a given one. Their default ease is <see cref="Ease.OutQuad"/>.</summary>
public static class TweenShortcuts
{
    public static Tween TweenPosition(this Entity entity, Vector2 end, float duration) =>
        entity.Runtime.Tweens.To(entity, () => entity.Position, value => entity.Position = value, end, duration);

    /// <summary>
    /// Rereads the position at each write and replaces only X, so a TweenY on the same entity can
    /// run alongside.
    /// </summary>
    public static Tween TweenX(this Entity entity, float end, float duration) => entity.Runtime.Tweens.To(
        entity, () => entity.Position.X, x => entity.Position = entity.Position with { X = x }, end, duration);

    public static Tween TweenY(this Entity entity, float end, float duration) => entity.Runtime.Tweens.To(
        entity, () => entity.Position.Y, y => entity.Position = entity.Position with { Y = y }, end, duration);

    public static Tween TweenLocalPosition(this Entity entity, Vector2 end, float duration) =>
        entity.Runtime.Tweens.To(entity, () => entity.LocalPosition, value => entity.LocalPosition = value, end, duration);

    public static Tween TweenAnchoredPosition(this Entity entity, Vector2 end, float duration) => entity.Runtime.Tweens.To(
        entity, () => entity.Rect.AnchoredPosition, at => entity.Rect.AnchoredPosition = at, end, duration);

    public static Tween TweenScale(this Entity entity, Vector2 end, float duration) =>
        entity.Runtime.Tweens.To(entity, () => entity.Scale, value => entity.Scale = value, end, duration);

    public static Tween TweenScale(this Entity entity, float end, float duration) =>
        entity.TweenScale(new Vector2(end), duration);

    /// <summary>Turns the shorter way round, to a local rotation in degrees.</summary>
    public static Tween TweenRotation(this Entity entity, float end, float duration) => entity.Runtime.Tweens.Drive(
        entity,
        duration,
        () => end + MathF.IEEERemainder(entity.LocalRotation - end, 360),
        (start, t) => entity.LocalRotation = float.Lerp(start, end, t));

    /// <summary>
    /// Targets the group's entity, so destroying that entity or calling KillTweens on it ends the
    /// fade.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        group.Runtime.Tweens.To(group.Entity, () => group.Alpha, value => group.Alpha = value, end, duration);

    public static Tween TweenAlpha(this Renderer renderer, float end, float duration) =>
        renderer.Runtime.Tweens.To(renderer.Entity, () => renderer.Alpha, value => renderer.Alpha = value, end, duration);

    public static Tween TweenColor(this Renderer renderer, Color end, float duration) => renderer.Runtime.Tweens.Drive(
        renderer.Entity, duration, () => renderer.Color, (start, t) => renderer.Color = Color.Lerp(start, end, t));

    /// <summary>Knocks the scale up by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">From 0 to 1, how far it swings below the start.</param>
    public static Tween PunchScale(this Entity entity, float punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        // Counts half waves, at least two so that the scale goes both up and down: vibrato 10 over
        // 0.5 seconds gives 5. A whole number makes the sine zero at t = 1, which ends the motion
        // at the start scale.
        var swings = Math.Max(2, (int)(vibrato * duration));
        return entity.Runtime.Tweens.Drive(entity, duration, () => entity.Scale, (start, t) =>
        {
            var wave = float.SinPi(t * swings);
            // Full strength up to the first peak at t = 0.5 / swings, then a linear fade to zero.
            // With 5 swings the peak at 0.1 has strength 1 and the trough at 0.3 has 0.7 * 5 /
            // 4.5, about 0.78.
            var strength = MathF.Min(1, (1 - t) * swings / (swings - 0.5f));
            var swing = strength * (wave < 0 ? wave * Math.Clamp(elasticity, 0, 1) : wave);
            entity.Scale = start + new Vector2(punch * swing);
        }).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Leaves values where they stand and raises Killed without Completed. A tween nested in a
    /// sequence is passed over; it ends with its sequence.
    /// </summary>
    public static void KillTweens(this Entity entity) => entity.Runtime.Tweens.Kill(entity);
}
