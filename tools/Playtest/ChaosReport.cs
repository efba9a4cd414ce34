/*
 * Gives each seed a Chaos of its own and turns an exception into a FAIL line, so that one broken
 * seed does not stop the rest, and returns 1 as the exit code if at least one seed failed.
 */
using Smudge.Driver;

namespace Smudge.Playtest;

/// <summary>Plays seeds at random, one after the other, and prints a line for each.</summary>
internal static class ChaosReport
{
    public static int Run(GameSetup setup, int seeds, int bursts)
    {
        var failed = 0;
        for (var seed = setup.Seed; seed < setup.Seed + seeds; seed++)
        {
            string? fault = null;
            var seen = "";
            try
            {
                // Built inside the outer try, so a failure to start counts against this seed as
                // well.
                using var chaos = new Chaos(seed, setup);
                try
                {
                    chaos.Run(bursts);
                }
                finally
                {
                    seen = string.Join(' ', chaos.Seen.Order());
                }
            }
            catch (Exception error)
            {
                fault = error.Message;
            }

            Console.WriteLine(fault is null ? $"ok seed {seed}: {seen}" : $"FAIL seed {seed}: {fault}");
            failed += fault is null ? 0 : 1;
        }

        Console.WriteLine($"{seeds - failed} passed, {failed} failed");
        return failed > 0 ? 1 : 0;
    }
}
