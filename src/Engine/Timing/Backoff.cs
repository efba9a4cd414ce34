namespace Smudge.Engine;

/// <summary>Pauses between tries that double after each failure, up to a ceiling, so that a fault outside costs little.</summary>
public sealed class Backoff(float first, float ceiling)
{
    private float _next = first;

    /// <summary>The pause before the next try, which makes the one after it longer.</summary>
    public float Next()
    {
        var pause = _next;
        _next = MathF.Min(_next * 2, ceiling);
        return pause;
    }
}
