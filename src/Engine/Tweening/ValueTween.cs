namespace Smudge.Engine;

/// <summary>Reads its start value when it begins to move, which is after its delay or at its turn in a sequence.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _write;
    private T? _start;

    public ValueTween(Entity? target, float duration, Func<T> read, Action<T, float> write)
        : base(target, Ease.OutQuad) => (Duration, _read, _write) = (MathF.Max(duration, 0), read, write);

    private protected override void Apply(float share) => _write(_start ??= _read(), share);
}
