namespace Client;

public struct SpawnLevelRequest;

public struct RestartLevelRequest;

public struct DespawnLevelRequest;

public struct ExitFromGameToLobbyRequest;

public struct StartFromSniperPartLevelRequest;

public struct CurrentLevelTag;

/// <summary>Marks the one entity that carries the countdown to a won level.</summary>
public struct CheckLevelProgressBus;
