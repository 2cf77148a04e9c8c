/// <summary>
/// Entity components for characters, each paired with a MonoProvider subclass closed over it; all
/// are bare tags except the view component, which holds the looks that CharacterViewSystem draws
/// from.
/// </summary>
public struct CharacterProvider;

public sealed class CharacterMonoProvider : MonoProvider<CharacterProvider>;

public struct CharacterViewProvider
{
    public SkinDictionary Skins;

    /// <summary>From each look's object to the avatar that fits it.</summary>
    public sealed class SkinDictionary : OrderedDictionary<SceneObject, Avatar>;
}

public sealed class CharacterViewMonoProvider : MonoProvider<CharacterViewProvider>;

public struct PedProvider;

public sealed class PedMonoProvider : MonoProvider<PedProvider>;

public struct PedCarProvider;

public sealed class PedCarMonoProvider : MonoProvider<PedCarProvider>;
