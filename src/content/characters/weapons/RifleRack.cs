namespace Nightjar.Content;

/// <summary>All sniper rifles in one place and in shop order, with only the first switched on.</summary>
public sealed class RifleRack
{
    public RifleRack(SceneObject holder)
    {
        Object = holder.AddChild("Rifles");
        var held = SniperRifles.All.Select((rifle, index) => rifle.AddTo(Object, active: index == 0)).ToList();
        Rifles = held.ConvertAll(rifle => rifle.Object);
        Muzzles = held.ConvertAll(rifle => rifle.Muzzle);
    }

    public SceneObject Object { get; }
    public List<SceneObject> Rifles { get; }
    public List<Transform> Muzzles { get; }
}
