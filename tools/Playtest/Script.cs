/*
 * Reads the whole script first, then plays it step by step on a single GameDriver, so each step
 * starts from the state that the one before left. The first step that throws ends the run, and Run
 * rethrows its error with the line's number and text. RunStep picks the driver call by the first
 * word and parses the rest with Number or Points where figures are needed.
 */
using System.Globalization;
using Orvane.LiveOps;
using Smudge.Driver;

namespace Smudge.Playtest;

/// <summary>Runs a script of steps, one a line. Empty lines and lines that start with # are skipped.</summary>
internal static class Script
{
    public static void Run(GameSetup setup, string file)
    {
        var lines = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).Split('\n', StringSplitOptions.TrimEntries);
        using var game = new GameDriver(setup);

        // The first scene, with the logo, appears in the first frame.
        game.Step();
        // Lines are numbered before the skipped ones are filtered out, so index + 1 in an error is
        // the line's place in the file.
        foreach (var (index, line) in lines.Index().Where(one => one.Item is not ("" or ['#', ..])))
        {
            try
            {
                // Splits at the first space only, so the argument keeps its own spaces: "tap 540
                // 960" gives "tap" and "540 960".
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                RunStep(game, words[0], words.ElementAtOrDefault(1) ?? "");
            }
            catch (Exception error)
            {
                // The errors gathered by the game follow the message; Trim removes the line break
                // left over when there are none.
                throw new InvalidOperationException($"Line {index + 1} ({line}): {error.Message}\n{string.Join('\n', game.TakeErrors())}".Trim());
            }
        }
    }

    private static void RunStep(GameDriver game, string step, string argument)
    {
        switch (step)
        {
            case "wait": game.Wait(Number(argument)); break;
            case "skip": game.Skip(LiteralTimeSpan.Parse(argument)); break;
            // An argument that starts with a digit is a point, and Single throws if it holds more
            // than one. This case must stand before the plain tap, which takes the argument as a
            // name.
            case "tap" when argument is [>= '0' and <= '9', ..]: game.Tap(Points(argument).Single()); break;
            case "tap": game.Tap(argument); break;
            case "drag": game.Drag(Points(argument)); break;
            case "type": game.Type(argument); break;
            case "solve": game.Solve(); break;
            case "advance": game.Advance(int.Parse(argument, CultureInfo.InvariantCulture)); break;
            case "expect": game.Expect(argument); break;
            case "show": Console.WriteLine(game.Show()); break;
            case "audit": Audit(game); break;
            case "shot": game.Shot(argument); break;
            default: throw new FormatException("There is no such step.");
        }
    }

    /// <summary>Prints the numbered level that is reached and the prizes given, and fails on one that is not owned.</summary>
    private static void Audit(GameDriver game)
    {
        game.WaitForLevel();
        Console.WriteLine($"level {game.LevelNumber}, {game.CountedPrizes().Count()} prizes");
        if (game.UnownedPrizes().ToList() is { Count: > 0 } faults)
            throw new InvalidOperationException(string.Join('\n', faults));
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Pairs the numbers in order: "200 900 880 1300" gives (200, 900) and (880, 1300). An empty
    /// text or an odd count throws.
    /// </summary>
    private static Vector2[] Points(string text)
    {
        var numbers = Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), Number);
        return numbers.Length > 0 && numbers.Length % 2 == 0
            ? [.. numbers.Chunk(2).Select(pair => new Vector2(pair))]
            : throw new FormatException("Expected pairs of coordinates.");
    }
}
