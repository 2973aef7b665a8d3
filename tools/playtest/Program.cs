/*
 * Gathers the commands that Discovery finds and runs the one the arguments name.
 */
using System.CommandLine;
using Tobba.Playtest;

var root = new RootCommand("Plays the real game through the pointer and the keys. See docs/playtests.md.");
foreach (var command in Discovery.All<IPlaytestCommand>())
    root.Add(command.Define());
return LaunchSyntax.Execute(root, args);
