/// <summary>Dresses every view of the player in the equipped skin.</summary>
public sealed class EquipPlayerSkinSystem() : EquipItemSystem<EquipCurrentPlayerSkinRequest, PlayerSkinProvider>(ItemType.PlayerSkin)
{
    protected override void Show(Entity view, int itemTypeId)
    {
        ref var skins = ref view.Get<PlayerSkinProvider>();
        ActivateOnly(skins.Skins, itemTypeId);
        skins.CurrentSkin = skins.Skins[itemTypeId];
        view.Animator.Avatar = skins.Avatars[itemTypeId];
    }
}
