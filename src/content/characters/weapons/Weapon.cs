namespace Nightjar.Content;

/// <summary>A weapon's model. Its origin is the middle of the grip, and its muzzle (or point) lies towards +Z.</summary>
public sealed record Weapon(Mesh Mesh, Vector3 Muzzle)
{
    public string Name => Mesh.Name;

    /// <summary>A gun whose bore ends <paramref name="length"/> ahead of the grip.</summary>
    public static Weapon Gun(string name, float length, Action<MeshBuilder> shape) =>
        new(Model(name, shape), new Vector3(0, GunParts.Bore, length));

    public static Mesh Model(string name, Action<MeshBuilder> shape) => Dye.Finish(Sketch.Draw(name, shape));

    public HeldWeapon AddTo(SceneObject holder, bool active = true)
    {
        var model = holder.AddChild(Name, active: active);
        model.Add(new MeshRenderer(Mesh, CharacterKit.Material));
        return new HeldWeapon(model, model.AddChild("Muzzle", Muzzle).Transform);
    }
}

/// <summary>A <see cref="Weapon"/> in the scene.</summary>
public sealed record HeldWeapon(SceneObject Object, Transform Muzzle);
