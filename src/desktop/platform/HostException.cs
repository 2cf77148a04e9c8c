namespace Nightjar.Desktop;

/// <summary>This machine cannot run the game. The message is one line, fit to show to the player.</summary>
public sealed class HostException(string message) : Exception(message);
