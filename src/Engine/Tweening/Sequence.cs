namespace Smudge.Engine;

/// <summary>Tweens and calls on one time line. A tween must have its delay and loops before it is added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private float _shown;

    internal Sequence(Entity? target)
        : base(target, Ease.Linear)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendCallback(Action action) => Insert(_lastStart = Duration, new Sequence(null).OnComplete(action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float share)
    {
        // Going back, the earliest part has the last word on a value that several of them change.
        var isBackwards = share < _shown;
        _shown = share;
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var (start, tween) = _parts[isBackwards ? _parts.Count - 1 - i : i];
            tween.Seek((share * Duration) - start);
        }
    }

    private protected override void OnKilled() => _parts.ForEach(static part => part.Tween.Kill());
}
