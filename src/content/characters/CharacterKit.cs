namespace Nightjar.Content;

/// <summary>What all people and weapons share.</summary>
public static class CharacterKit
{
    /// <summary>Vertex-coloured and outlined. Shared: a renderer that changes it must take its own copy.</summary>
    public static Material Material { get; } = Material.Toon().WithOutline();

    public static IEnumerable<Look> AllLooks =>
        [.. PlayerSkins.All, .. Gang.Guards, .. Gang.Bosses, .. Townsfolk.Victims, .. Townsfolk.PassersBy];

    /// <summary>Builds every mesh and clip now, so that no frame has to. Safe on a worker.</summary>
    public static void Prepare()
    {
        _ = AllLooks.Select(look => look.Mesh).ToList();
        _ = Controllers.All.ToList();
        _ = (SniperRifles.All, Sidearms.Knife, FirstPersonClips.Controller, FirstPersonArms.All);
    }
}
