/*
 * Runs a LevelCheck on each named level, or on all of them when no name is given, and throws at
 * the end if some failed, so that the remaining levels are still checked.
 */
using Smudge.Driver;

namespace Smudge.Playtest;

/// <summary>Checks levels and prints a line for each.</summary>
internal static class LevelReport
{
    public static void Run(GameSetup setup, string[] only, string? sheetFolder)
    {
        // Disposed on the way out even when the method throws, which writes the last, partly
        // filled sheet.
        using var sheets = sheetFolder is null ? null : new ContactSheets(sheetFolder);
        var failed = 0;
        foreach (var name in only.Length > 0 ? [.. only] : AllLevels(setup))
        {
            using var check = new LevelCheck(setup with { AtLevel = name }) { Pictured = sheets is null ? null : sheets.Add };
            var fault = check.Run();
            Console.WriteLine(fault is null ? $"ok {name} {check.Kind}" : $"FAIL {name} {fault.Split('\n')[0]}");
            failed += fault is null ? 0 : 1;
        }

        if (failed > 0)
            throw new InvalidOperationException($"{failed} of the levels failed.");
    }

    private static List<string> AllLevels(GameSetup setup)
    {
        using var game = new GameDriver(setup);
        return game.LevelNames();
    }
}
