namespace Tobba.Desktop;

/// <summary>A reason why the game cannot start, worded for the person who started it.</summary>
sealed class LaunchException(string message) : Exception(message);
