namespace Vantorel.Desktop.Hosting;

/// <summary>The machine cannot run the game. The message is the one line that tells the player why.</summary>
public sealed class StartFailure(string message) : Exception(message);
