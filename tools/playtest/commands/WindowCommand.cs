/*
 * Runs the game through DesktopGame and has a Witness print scene changes, taps, the menu key,
 * pausing and quitting as they arrive.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class WindowCommand : IPlaytestCommand
{
    public Command Define()
    {
        var command = new Command("window", "Runs the game in its real window and prints what reaches it from outside");
        LaunchSyntax.AddTo(command);
        command.SetAction(parsed => DesktopGame.Run(LaunchSyntax.Read(parsed), started: AddWitness));
        return command;
    }

    /// <summary>
    /// Attached to the persistent object so that it outlives changes of scene.
    /// </summary>
    static void AddWitness() => SceneDirector.Persistent.Add(nameof(Witness)).Add<Witness>();

    sealed class Witness : Behaviour
    {
        Scene? shown;

        protected override void OnFrame()
        {
            // Waits until a change is over, and remembers the scene while printing it, so each
            // arrival gives one line instead of one per frame.
            if (shown != SceneDirector.Active && !SceneLoaderBase.IsChangingScene)
                Console.WriteLine($"scene {(shown = SceneDirector.Active).Name}");
            if (Input.PointerReleased)
                Console.WriteLine($"tap {Input.Pointer.X:0} {Input.Pointer.Y:0}");
            if (Input.KeyPressed(Key.Menu))
                Console.WriteLine("key Menu");
        }

        protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

        protected override void OnQuit() => Console.WriteLine("quit");
    }
}
