/*
 * Holds an ordered, read-only list of bunches and converts it to and from one line of text. Parse
 * splits the text on semicolons and leaves each piece to GameResourcesBunch.Parse; ToString joins
 * the bunches back in list order. Bunches of the same resource stay separate entries, since
 * nothing here adds them up.
 */
using System.Collections;
using Newtonsoft.Json;
using Orvane.LiveOps.Json.Converters;

namespace Orvane.LiveOps;

/// <summary>A list of bunches, written <c>gold:100;gems:5</c>.</summary>
[JsonConverter(typeof(GameResourcesBagJsonConverter))]
public sealed class GameResourcesBag(IReadOnlyList<GameResourcesBunch> resources) : IReadOnlyList<GameResourcesBunch>
{
    public const char Separator = ';';
    public const string SeparatorString = ";";

    public static readonly IReadOnlyList<GameResourcesBunch> EmptyResources = [];

    /// <summary>
    /// Must stay below EmptyResources: static fields initialise in text order, so above it this
    /// would receive null.
    /// </summary>
    public static readonly GameResourcesBag Empty = new(EmptyResources);

    private readonly IReadOnlyList<GameResourcesBunch> _resources = Guard.ArgumentNotNull(resources);

    /// <summary>
    /// ToList runs the sequence once, so when Parse passes its lazy pieces, a malformed one throws
    /// here and not at some later read.
    /// </summary>
    public GameResourcesBag(IEnumerable<GameResourcesBunch> resources) : this(Guard.ArgumentNotNull(resources).ToList()) { }

    public int Count => _resources.Count;

    public GameResourcesBunch this[int index] => _resources[index];

    public static GameResourcesBag Parse(string text)
    {
        var pieces = Guard.ArgumentNotNull(text)
            .Split(Separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Blank pieces are already gone, so "gold:100; ;" gives one bunch and " ; " gives the
        // shared Empty.
        return pieces.Length == 0 ? Empty : new(pieces.Select(GameResourcesBunch.Parse));
    }

    public IEnumerator<GameResourcesBunch> GetEnumerator() => _resources.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Join(SeparatorString, _resources);
}
