/*
 * Declares the command line and hands each subcommand to its runner: play to Script, levels to
 * LevelReport, bench to Bench and chaos to ChaosReport. The options made by Shared are read by
 * Setup, which builds the GameSetup for whichever command was chosen. The actions run only once
 * LaunchCommandLine.Run is called at the end, so options, validators and subcommands must be in
 * place before it. The number that an action returns is its exit code.
 */
using System.CommandLine;
using System.Globalization;
using SkiaSharp;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Integration;
using Smudge.Playtest;

var root = new RootCommand("Plays the real game without a window, on a fast clock.");
var launch = new LaunchCommandLine(root);
var defaults = new GameSetup();
var seed = Shared("--seed", "Seeds every random draw.", defaults.Seed);
var now = Shared("--now", "The wall clock at the start in UTC, such as 2027-03-07T12:00.", defaults.Now);
var zone = Shared("--zone", "The time zone of the local clock, such as Europe/Berlin.", defaults.Zone.Id);
zone.HelpName = "NAME";
// Rejects an unknown zone while parsing, before Setup looks it up, where it would throw. The
// default passes unchecked, as it brings no token.
zone.Validators.Add(result =>
{
    if (result.Tokens is [var name] && !TimeZoneInfo.TryFindSystemTimeZoneById(name.Value, out _))
        result.AddError($"There is no time zone {name.Value}.");
});
var assets = Shared("--assets", "Plays the assets in this folder, so that a change to them needs no build.", defaults.AssetFolder);

var script = new Argument<string>("FILE") { Description = "A step a line; - reads standard input." };
var level = new Option<string>("--level") { Description = "Starts at the level with this folder name." };
var play = new Command("play", "Runs a script.") { script, level };
// Setup is called inside Report, so a bad setting also ends as a message and exit code 1. The log
// is opened outside it and stays open until the command is over.
play.SetAction(parsed => Logged(parsed, () => Report(() => Script.Run(Setup(parsed) with { AtLevel = parsed.GetValue(level) }, parsed.GetRequiredValue(script)))));

var names = new Argument<string[]>("NAME") { Description = "Only these levels." };
var sheet = new Option<string>("--sheet") { Description = "Writes pictures of each level in the frame before its win and the frame that shows it.", HelpName = "DIR" };
var levels = new Command("levels", "Checks every level.") { names, sheet };
levels.SetAction(parsed => Logged(parsed, () => Report(() => LevelReport.Run(Setup(parsed), parsed.GetValue(names) ?? [], parsed.GetValue(sheet)))));

// A 1920 x 1080 monitor opens the window at 456 x 988.
var size = new Option<string>("--size") { Description = "Draws on a surface of this many pixels.", DefaultValueFactory = _ => "456x988", HelpName = "WxH" };
var heapLevels = new Option<int>("--heap-levels") { Description = "Wins this many levels to watch the heap.", DefaultValueFactory = _ => 500 };
var bench = new Command("bench", "Measures the speed and the memory of the game and prints them as JSON.") { size, heapLevels };
bench.SetAction(parsed => Logged(parsed, () => Report(() => Bench.Run(Setup(parsed), Size(parsed.GetRequiredValue(size)), parsed.GetValue(heapLevels)))));

var seeds = new Option<int>("--seeds") { Description = "Plays this many seeds, from --seed on.", DefaultValueFactory = _ => 200 };
var bursts = new Option<int>("--bursts") { Description = "Bursts of random moves for each seed.", DefaultValueFactory = _ => 40 };
AtLeastOne(seeds);
AtLeastOne(bursts);
var chaos = new Command("chaos", "Plays at random and checks that nothing breaks.") { seeds, bursts };
// Not wrapped in Report, because ChaosReport catches the failures of each seed and returns its own
// exit code. With --seed 7 and --seeds 3 it plays 7, 8 and 9.
chaos.SetAction(parsed => Logged(parsed, () => ChaosReport.Run(Setup(parsed), parsed.GetValue(seeds), parsed.GetValue(bursts))));

root.Subcommands.Add(play);
root.Subcommands.Add(chaos);
root.Subcommands.Add(levels);
root.Subcommands.Add(bench);
return LaunchCommandLine.Run(root, args);

// Recursive lets the option be given after a subcommand as well as before it. The fallback is what
// Setup reads when the option is left out.
Option<T> Shared<T>(string name, string description, T fallback)
{
    var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback, Recursive = true };
    root.Options.Add(option);
    return option;
}

static void AtLeastOne(Option<int> count) => count.Validators.Add(result =>
{
    if (result.GetValueOrDefault<int>() < 1)
        result.AddError($"{count.Name} must be at least 1, not {result.GetValueOrDefault<int>()}.");
});

// A relative asset folder is resolved against the current directory. AtLevel is not set here; play
// adds it from --level, and LevelReport sets it for each level.
GameSetup Setup(ParseResult parsed) => new()
{
    Options = launch.Read(parsed),
    Seed = parsed.GetValue(seed),
    Now = parsed.GetValue(now),
    Zone = TimeZoneInfo.FindSystemTimeZoneById(parsed.GetRequiredValue(zone)),
    AssetFolder = Path.GetFullPath(parsed.GetRequiredValue(assets)),
};

// As in the window, the game's log is log.txt in the data folder; a fresh temporary folder is thrown away with its log.
int Logged(ParseResult parsed, Func<int> command)
{
    using var log = launch.Read(parsed).DataFolder is { } folder ? new LogFile(folder) : null;
    return command();
}

// Splits 456x988 into two numbers; a text with any other number of parts, such as 456 or 1x2x3,
// throws, and Report prints the message.
static SKSizeI Size(string text) => text.Split('x') is [var width, var height]
    ? new SKSizeI(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
    : throw new FormatException("Expected a size such as 456x988.");

// Prints only the message of an exception, without its stack trace, and turns it into exit code 1.
static int Report(Action command)
{
    try
    {
        command();
        return 0;
    }
    catch (Exception error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}
