/// <summary>The main scene's anchor points.</summary>
public sealed class SceneData : Component
{
    /// <summary>What the lobby camera looks at. Its object is shown in the lobby only.</summary>
    public required Transform LobbyPoint { get; init; }

    public Transform? SpawnLobbyLocationPoint { get; init; }
    public Transform? SpawnLobbyPlayerPoint { get; init; }
    public required Transform MainCameraT { get; init; }
    public required AbTestData AbTestData { get; init; }
}
