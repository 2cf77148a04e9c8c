namespace Client;

public struct FieldOfViewInitedMarker;

/// <summary>On a view from the moment it holds the player, until it loses them or for good.</summary>
public struct DetectionState;

/// <summary>On the player, once detected. Nothing takes it off.</summary>
public struct DetectionMarker;

/// <summary>On the view of a knifed guard.</summary>
public struct DisableMarker;
