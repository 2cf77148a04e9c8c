/// <summary>A view of the player, with one skin and one avatar for each skin of the shop.</summary>
public struct PlayerSkinProvider
{
    public SceneObject CurrentSkin;
    public List<SceneObject> Skins;
    public List<Avatar> Avatars;
}

/// <summary>A view of the rifle, with one model for each rifle of the shop.</summary>
public struct SniperRifleSkinProvider
{
    public List<SceneObject> SniperRifles;
}

public sealed class PlayerSkinMonoProvider : MonoProvider<PlayerSkinProvider>;

public sealed class SniperRifleSkinMonoProvider : MonoProvider<SniperRifleSkinProvider>;
