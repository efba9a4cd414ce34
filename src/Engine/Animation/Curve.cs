using System.Globalization;

namespace Smudge.Engine;

/// <summary>
/// A number over time, written as its keys: <c>0 20 0</c> spreads them evenly from time 0 to 1, and <c>20@0.3</c> gives one its
/// time. An ease's name, as in <c>0 out-back 1</c>, holds from there on; until then keys are joined by <c>in-out-sine</c>.
/// A closing <c>loop</c> repeats the curve; otherwise it keeps its last value.
/// </summary>
public sealed class Curve
{
    private readonly Key[] _keys;
    private readonly bool _loops;

    private Curve(Key[] keys, bool loops) => (_keys, _loops) = (keys, loops);

    public static Curve Linear { get; } = Parse("0 linear 1");

    public static Curve EaseInOut { get; } = Parse("0 1");

    public static Curve Parse(string text, IFormatProvider? provider = null)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var loops = words is [.., "loop"];
        var ease = Ease.InOutSine;
        List<Key> keys = [];
        foreach (var word in loops ? words[..^1] : words)
        {
            if (char.IsLetter(word[0]) && Enum.TryParse<Ease>(word.Replace("-", ""), ignoreCase: true, out var named))
                ease = named;
            else if (word.Split('@', 2) is [var value, .. var time])
                keys.Add(new Key(time is [var given] ? Number(given) : float.NaN, Number(value), ease));
        }

        return keys.Count > 0 ? new Curve(Spread([.. keys]), loops) : throw new FormatException("A curve needs a key.");

        float Number(string word) => float.Parse(word, provider ?? CultureInfo.InvariantCulture);
    }

    public float Evaluate(float time)
    {
        if (_loops && _keys[^1].Time > 0)
            time %= _keys[^1].Time;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }

    /// <summary>Puts the keys that have no time evenly between those that have one.</summary>
    private static Key[] Spread(Key[] keys)
    {
        if (float.IsNaN(keys[0].Time))
            keys[0].Time = 0;

        if (float.IsNaN(keys[^1].Time))
            keys[^1].Time = 1;

        for (var i = 1; i < keys.Length; i++)
        {
            var next = Array.FindIndex(keys, i, static key => !float.IsNaN(key.Time));
            keys[i].Time = float.Lerp(keys[i - 1].Time, keys[next].Time, 1f / (next - i + 1));
            if (keys[i].Time < keys[i - 1].Time)
                throw new FormatException("The keys of a curve go forward in time.");
        }

        return keys;
    }

    private record struct Key(float Time, float Value, Ease Ease);
}
