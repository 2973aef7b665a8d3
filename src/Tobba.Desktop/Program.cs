/*
 * Builds the command line, whose action reads the launch options and runs the game.
 */
using System.CommandLine;
using Tobba;
using Tobba.Desktop;

var command = new RootCommand($"{Game.Title}. Play with the mouse or a finger; F11 fills the screen.");
LaunchSyntax.AddTo(command);
command.SetAction(parsed => DesktopGame.Run(LaunchSyntax.Read(parsed)));
return LaunchSyntax.Execute(command, args);
