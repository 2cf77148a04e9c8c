/// <summary>
/// Asks RestartGameSystem to wipe the player's record, save it and reload the scene.
/// </summary>
public struct RestartGameRequest;
