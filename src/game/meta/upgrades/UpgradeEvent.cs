namespace Client;

public struct UpgradeEvent;
