namespace Smudge.Engine;

/// <summary>Makes tweens and steps them in game time. <see cref="TweenShortcuts"/> has the common ones.</summary>
public sealed class Tweens
{
    private readonly List<Tween> _running = [];

    /// <summary>The general form: <paramref name="write"/> gets the start value and the eased share of the way.</summary>
    public Tween Drive<T>(Entity? target, float duration, Func<T> read, Action<T, float> write)
        where T : struct => Run(new ValueTween<T>(target, duration, read, write));

    public Tween To(Entity? target, Func<float> read, Action<float> write, float end, float duration) =>
        Drive(target, duration, read, (start, t) => write(float.Lerp(start, end, t)));

    public Tween To(Entity? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        Drive(target, duration, read, (start, t) => write(Vector2.Lerp(start, end, t)));

    public Sequence Sequence(Entity? target = null) => Run(new Sequence(target));

    /// <summary>Kills every tween of an entity.</summary>
    public void Kill(Entity target) =>
        _running.FindAll(tween => tween.Target == target && !tween.IsNested).ForEach(tween => tween.Kill());

    internal void Step(float delta)
    {
        // Tweens that a callback makes take their first step in the next frame.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            try
            {
                if (!_running[i].IsNested)
                    _running[i].Step(delta);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                _running[i].Kill();
            }
        }

        _running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private T Run<T>(T tween)
        where T : Tween
    {
        _running.Add(tween);
        return tween;
    }
}
