namespace Client;

public struct StartMovingRequest;

/// <summary>The stop is final, unless something asks for a new start afterwards.</summary>
public struct StopMovingRequest;

/// <summary>The mover reached its current target in this frame.</summary>
public struct MovingCompleteEvent;

public struct BackToBeginOfPathRequest;
