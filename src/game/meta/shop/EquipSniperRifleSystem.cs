/// <summary>Makes every view of the rifle show the equipped one.</summary>
public sealed class EquipSniperRifleSystem() : EquipItemSystem<EquipCurrentSniperRifleRequest, SniperRifleSkinProvider>(ItemType.SnipeRifle)
{
    protected override void Show(Entity view, int itemTypeId) => ActivateOnly(view.Get<SniperRifleSkinProvider>().SniperRifles, itemTypeId);
}
