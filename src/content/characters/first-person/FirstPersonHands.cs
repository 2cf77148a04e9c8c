namespace Nightjar.Content;

/// <summary>The hands and the rifle that the player sees from the sniper's place, framed for a 60 degree camera.</summary>
public sealed class FirstPersonHands
{
    internal const string Hold = "Hold";
    internal const string TriggerHand = "Trigger hand";
    internal const string Bolt = "Bolt";

    private static readonly Mesh BoltMesh = Weapon.Model(Bolt, mesh => mesh
        .Cylinder(new Vector3(0, 0, -0.045f), new Vector3(0, 0, 0.12f), 0.013f, Dye.Steel)
        .Cylinder(Vector3.Zero, new Vector3(0.075f, -0.02f, 0), 0.007f, Dye.Steel, sides: 6)
        .Sphere(new Vector3(0.08f, -0.022f, 0), 0.017f, Dye.Coal));

    /// <summary>Builds on <paramref name="root"/>, which must have the pose of the camera.</summary>
    public FirstPersonHands(SceneObject root)
    {
        var hold = root.AddChild(Hold);
        Transform[] bones = [hold.Transform, hold.AddChild(TriggerHand).Transform];
        Rack = new RifleRack(hold);
        hold.AddChild(Bolt).Add(new MeshRenderer(BoltMesh, CharacterKit.Material));
        foreach (var arms in FirstPersonArms.All)
        {
            Looks.Add(hold.AddChild(arms.Name, active: Looks.Count == 0));
            Looks[^1].Add(new SkinnedMeshRenderer(arms, CharacterKit.Material) { Bones = bones });
            Avatars.Add(new Avatar(arms.Name));
        }

        foreach (var renderer in hold.FindAllInChildren<MeshRenderer>(includeInactive: true))
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        Animator = root.Add(new Animator { Controller = FirstPersonClips.Controller });
    }

    public Animator Animator { get; }
    public RifleRack Rack { get; }

    /// <summary>The arms of each player skin, of which the first starts switched on.</summary>
    public List<SceneObject> Looks { get; } = [];

    /// <summary>One for each look.</summary>
    public List<Avatar> Avatars { get; } = [];
}
