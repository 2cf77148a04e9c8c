namespace Client;

/// <summary>Marks the one entity that stands for the loading of the remote configuration.</summary>
public struct CheckFirebaseLoadProcess;

public struct FirebaseConfigFetchRequest;

/// <summary>A fetched configuration has been applied.</summary>
public struct FirebaseRemoteConfigLastFetchSuccessEvent;
