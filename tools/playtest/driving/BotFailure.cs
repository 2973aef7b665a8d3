namespace Tobba.Playtest;

/// <summary>The game did not do what the bot expected, or not in time.</summary>
sealed class BotFailure(string message) : Exception(message);
