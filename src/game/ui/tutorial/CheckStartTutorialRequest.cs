namespace Client;

/// <summary>Reopens the level's steps and starts the first open one.</summary>
public struct CheckStartTutorialRequest;
