namespace Client;

/// <summary>The entity's one-time set-up has been done.</summary>
public struct InitedMarker;

/// <summary>The entity's one-time effect has been applied.</summary>
public struct WorkedOutMarker;
