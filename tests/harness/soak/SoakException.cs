namespace Nightjar.Testing;

/// <summary>The game has come to a state that no input should lead to.</summary>
public sealed class SoakException(string message, Exception? cause = null) : Exception(message, cause);
