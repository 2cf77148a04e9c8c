namespace Nightjar.Testing;

/// <summary>The game logged errors that no test had announced.</summary>
public sealed class LoggedErrorException(string errors)
    : InvalidOperationException($"The game logged an error:{Environment.NewLine}{errors}");
