/*
 * Assembles what the player sees of the sniper below a root that has the camera's pose. The
 * constructor adds a holder with the rifle rack, the two hands and the bolt, then turns shadows
 * off for all of them and puts the animator on the root. The meshes are static, so they are
 * modelled once and shared between instances. The Shape methods model the hands in the coordinates
 * of the gun, with Finger and Forearm as their common pieces.
 */
namespace Nightjar.Content;

/// <summary>The gloved hands and the rifle that the player sees from the sniper's place, framed for a 60 degree camera.</summary>
public sealed class FirstPersonHands
{
    internal const string Hold = "Hold";
    internal const string TriggerHand = "Trigger hand";
    internal const string Bolt = "Bolt";

    /// <summary>
    /// Static fields are initialised in textual order, so the colours have to stand above the
    /// meshes whose shapes read them.
    /// </summary>
    private static readonly Color Glove = Dye.Slate;
    private static readonly Color Sleeve = Dye.Teal;

    private static readonly Mesh TriggerHandMesh = Weapon.Model(TriggerHand, ShapeTriggerHand);
    private static readonly Mesh SupportHandMesh = Weapon.Model("Support hand", ShapeSupportHand);

    /// <summary>
    /// The handle starts at the origin, on the axis of the rod, so turning this object about Z
    /// swings the handle round the rod.
    /// </summary>
    private static readonly Mesh BoltMesh = Weapon.Model(Bolt, mesh => mesh
        .Cylinder(new Vector3(0, 0, -0.045f), new Vector3(0, 0, 0.12f), 0.013f, Dye.Steel)
        .Cylinder(Vector3.Zero, new Vector3(0.075f, -0.02f, 0), 0.007f, Dye.Steel, sides: 6)
        .Sphere(new Vector3(0.08f, -0.022f, 0), 0.017f, Dye.Coal));

    /// <summary>Builds on <paramref name="root"/>, which must have the pose of the camera.</summary>
    public FirstPersonHands(SceneObject root)
    {
        var hold = root.AddChild(Hold);
        Rack = new RifleRack(hold);
        foreach (var mesh in new[] { TriggerHandMesh, SupportHandMesh, BoltMesh })
            hold.AddChild(mesh.Name).Add(new MeshRenderer(mesh, CharacterKit.Material));
        // This has to follow the adding of rack and hands. Inactive objects are included because
        // the rack switches on just its first rifle, and the others would otherwise keep their
        // shadows.
        foreach (var renderer in hold.FindAllInChildren<MeshRenderer>(includeInactive: true))
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        Animator = root.Add(new Animator { Controller = FirstPersonClips.Controller });
    }

    public Animator Animator { get; }
    public RifleRack Rack { get; }

    private static void ShapeTriggerHand(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new Vector3(0.035f, -0.005f, -0.025f), new Vector3(0.04f, 0.062f, 0.065f), Glove);
        for (var finger = 0; finger < 4; finger++)
        {
            // The knuckles step down and slightly back, from height 0.035 to -0.055. The tips end
            // 0.075 further left, at x -0.03, so the fingers close round the grip past its middle.
            var knuckle = new Vector3(0.045f, 0.035f - finger * 0.03f, 0.025f - finger * 0.008f);
            Finger(mesh, knuckle, knuckle + new Vector3(-0.02f, 0, 0.035f), knuckle + new Vector3(-0.075f, 0, 0.03f));
        }

        // The thumb crosses behind the grip and comes forward on its left side.
        Finger(mesh, new Vector3(0.025f, 0.04f, -0.07f), new Vector3(-0.03f, 0.062f, -0.075f), new Vector3(-0.05f, 0.045f, -0.02f));
        Forearm(mesh, new Vector3(0.05f, -0.025f, -0.075f), new Vector3(0.45f, -0.45f, -0.8f));
    }

    private static void ShapeSupportHand(MeshBuilder mesh)
    {
        // The frame stays open to the end of the method, so fingers and forearm are also measured
        // from this point under the barrel.
        using var foreEnd = mesh.At(new Vector3(0, 0.025f, 0.33f));
        mesh.Ellipsoid(new Vector3(-0.018f, -0.005f, 0), new Vector3(0.058f, 0.036f, 0.066f), Glove);
        for (var finger = 0; finger < 4; finger++)
        {
            var knuckle = new Vector3(-0.048f, 0.005f, 0.06f - finger * 0.034f);
            Finger(mesh, knuckle, knuckle + new Vector3(-0.012f, 0.045f, 0.012f), knuckle + new Vector3(0.002f, 0.08f, 0.02f));
        }

        // The thumb rises on the right, opposite the four fingers, so that the hand cradles the
        // gun from below.
        Finger(mesh, new Vector3(0.025f, 0, -0.03f), new Vector3(0.055f, 0.03f, -0.01f), new Vector3(0.05f, 0.065f, 0.02f));
        Forearm(mesh, new Vector3(-0.04f, -0.025f, -0.035f), new Vector3(-0.55f, -0.45f, -0.7f));
    }

    /// <summary>The gloves are fingerless.</summary>
    private static void Finger(MeshBuilder mesh, Vector3 root, Vector3 joint, Vector3 tip) =>
        mesh.Capsule(root, joint, 0.019f, Glove).Capsule(joint, tip, 0.0165f, Dye.Fair);

    /// <summary>Long enough to leave the picture in every pose.</summary>
    private static void Forearm(MeshBuilder mesh, Vector3 wrist, Vector3 direction)
    {
        // Turns the Y axis along the arm, so heights in the profiles are distances from the wrist.
        // The arm's length comes from these profiles, which end at 0.8, and direction gives the
        // heading.
        using var along = mesh.At(wrist, Quaternion.FromTo(Vector3.Up, direction));
        mesh.Lathe(Vector3.Zero, [new(0.036f, -0.02f), new(0.04f, 0.05f)], Glove);
        // The cuff starts at 0.04, inside the glove that ends at 0.05, and finishes on the
        // sleeve's first point, so no gap shows at either joint.
        mesh.Lathe(Vector3.Zero, [new(0.03f, 0.04f), new(0.052f, 0.04f), new(0.055f, 0.085f)], Dye.Snow);
        mesh.Lathe(Vector3.Zero, [new(0.055f, 0.085f), new(0.068f, 0.13f), new(0.08f, 0.4f), new(0.085f, 0.8f), new(0, 0.8f)], Sleeve);
    }
}
