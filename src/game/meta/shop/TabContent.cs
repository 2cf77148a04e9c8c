/// <summary>One page of the shop.</summary>
public sealed class TabContent
{
    public required SceneObject Content;
    public List<ShopItemButton> Buttons = [];
}
