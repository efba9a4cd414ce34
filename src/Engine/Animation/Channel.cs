namespace Smudge.Engine;

/// <summary>One animated number of an entity or a component. What other code writes to it becomes its rest value.</summary>
internal sealed class Channel(Func<float> read, Action<float> write, Func<float, float, float> combine, float neutral)
{
    private float _rest;
    private float _written = float.NaN;

    /// <summary>The <see cref="Value"/> that leaves it at rest.</summary>
    public float Neutral { get; } = neutral;

    public float Value { get; set; } = neutral;

    public static Channel Offset(Func<float> read, Action<float> write, float unit = 1) =>
        new(read, write, (rest, value) => rest + (value * unit), 0);

    public static Channel Factor(Func<float> read, Action<float> write) =>
        new(read, write, static (rest, value) => rest * value, 1);

    public static Channel Activity(Entity entity) => new(
        () => entity.IsActive ? 1 : 0,
        value => entity.SetActive(value >= 0.5f),
        static (_, value) => value,
        neutral: entity.IsActive ? 1 : 0);

    public void Write()
    {
        if (read() != _written)
            _rest = read();

        write(combine(_rest, Value));
        _written = read();
    }
}
