/*
 * Reads the command line into launch options, runs the game and returns the exit code.
 */
using System.CommandLine;
using Smudge.Desktop;
using Smudge.Integration;

var root = new RootCommand("Smudge: rub something out and see what happens.");
var launch = new LaunchCommandLine(root);
root.SetAction(parsed => Launcher.Run(launch.Read(parsed)));
return LaunchCommandLine.Run(root, args);
