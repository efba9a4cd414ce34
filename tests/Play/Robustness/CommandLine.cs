using System.CommandLine;
using System.Reflection;
using Smudge.Integration;

namespace Smudge.Tests;

/// <summary>Runs a command line as the player would type it, and keeps what it printed.</summary>
internal static class CommandLine
{
    public static Run Playtest(params string[] arguments) =>
        Capture(() => (int)Assembly.Load("Smudge.Playtest").EntryPoint!.Invoke(null, [arguments])!);

    /// <summary>The game's own command line, which starts a game with the options it read.</summary>
    public static Run Game(params string[] arguments)
    {
        var root = new RootCommand();
        var launch = new LaunchCommandLine(root);
        LaunchOptions? started = null;
        root.SetAction(parsed => started = launch.Read(parsed));
        return Capture(() => LaunchCommandLine.Run(root, arguments)) with { Started = started };
    }

    private static Run Capture(Func<int> run)
    {
        var (error, output) = (new StringWriter(), new StringWriter());
        var (standardError, standardOutput) = (Console.Error, Console.Out);
        Console.SetError(error);
        Console.SetOut(output);
        try
        {
            return new Run(run(), error.ToString(), output.ToString());
        }
        finally
        {
            Console.SetError(standardError);
            Console.SetOut(standardOutput);
        }
    }

    public sealed record Run(int Code, string Error, string Output)
    {
        /// <summary>What the game was started with, if it was.</summary>
        public LaunchOptions? Started { get; init; }
    }
}
