namespace Client;

/// <summary>Marks a scene object; it holds nothing.</summary>
public sealed class Passwords : Component;
