/*
 * Assembles the mesh of one look in the rig's bind pose. Look.Mesh creates a figure and calls
 * ToMesh, which adds head, torso and limbs, then runs the garments in their listed order, and
 * finishes the result. Everything appends to the one Mesh, so ToMesh is meant to run once per
 * figure: a second call would add the body again.
 */
namespace Nightjar.Content;

/// <summary>A <see cref="Content.Look"/> being turned into one skinned mesh: the body first, then each garment on top of it.</summary>
public sealed class Figure(Look look)
{
    private const float ShortSleeveHem = 1.1f;
    private const float ShortsHem = 0.53f;
    private const float SoleHeight = 0.03f;

    public Look Look { get; } = look;
    public MeshBuilder Mesh { get; } = new();
    public Hull Head { get; } = Anatomy.Head(look.Build);
    public Hull Torso { get; } = Anatomy.Torso(look.Build);

    public Painter OnFace => new(Mesh, Head);
    public Painter OnChest => new(Mesh, Torso);
    public Painter OnBack => OnChest with { OnBack = true };

    public Hull Arm(int side) => Anatomy.Arm(Look.Build, side);

    public Hull Leg(int side) => Anatomy.Leg(Look.Build, side);

    /// <summary>The builder, set to add rigid shapes that move with one bone.</summary>
    public MeshBuilder On(Bone bone)
    {
        // The bone stays set on the shared builder until something changes it, so call On just
        // before adding a rigid shape. Cover and Painter set the bone for each vertex themselves.
        Mesh.Bone = new BoneWeight((int)bone);
        return Mesh;
    }

    public Mesh ToMesh()
    {
        AddHead();
        Mesh.Cover(Torso, Look.Bottom, Torso.Bottom, Anatomy.Waistline).Cover(Torso, Look.Top, Anatomy.Waistline, Torso.Top);
        foreach (var side in Rig.Sides)
        {
            AddArm(side);
            AddHand(side);
            AddLeg(side);
        }

        foreach (var garment in Look.Wears)
            garment(this);
        return Dye.Finish(Mesh.ToMesh(Look.Name, Rig.BindPoses));
    }

    private void AddHead()
    {
        Mesh.Cover(Head, Look.Skin);
        On(Bone.Chest).Lathe(new Vector3(0, 1.32f, 0.005f), [new(0.08f, 0), new(0.072f, 0.1f)], Look.Skin.Shade(0.9f), sides: 8);
        Look.Face.AddTo(this);
    }

    private void AddArm(int side)
    {
        var (arm, sleeve) = (Arm(side), Look.Arms ?? Look.Top);
        // The hem divides skin below from sleeve above. At either end of the arm one band has no
        // height and Cover drops its flat triangles, so long and missing sleeves need no separate
        // path.
        var hem = Look.Sleeves switch { Sleeves.Long => arm.Bottom, Sleeves.Short => ShortSleeveHem, _ => arm.Top };
        Mesh.Cover(arm, Look.Skin, arm.Bottom, hem).Cover(arm, sleeve, hem, arm.Top, Look.Sleeves == Sleeves.Short ? 0.01f : 0f);
        if (Look.Cuffs is { } cuffs)
            Mesh.Cover(arm, cuffs, hem, hem + 0.04f, thickness: 0.012f);
    }

    /// <summary>A loose fist: the palm, the curled fingers and the thumb.</summary>
    private void AddHand(int side)
    {
        var (hand, color) = (Rig.OnSide(Bone.RightHand, side), Look.Gloves ?? Look.Skin);
        // Mirrors the hand by side and scales it by the root of the limb factor, so hands vary
        // less than arms: Burly's 1.2 gives about 1.095.
        using var wrist = On(hand).At(Rig.PositionOf(hand), scale: new Vector3(side, 1, 1) * MathF.Sqrt(Look.Build.Limbs));
        Mesh.Ellipsoid(new Vector3(0.004f, -0.058f, 0), new Vector3(0.054f, 0.078f, 0.068f), color, sides: 8);
        Mesh.Ellipsoid(new Vector3(-0.022f, -0.103f, 0), new Vector3(0.045f, 0.036f, 0.066f), color, sides: 6);
        using (Mesh.At(new Vector3(-0.026f, -0.055f, 0.06f), Quaternion.Euler(-32, 0, -12)))
            Mesh.Ellipsoid(Vector3.Zero, new Vector3(0.027f, 0.052f, 0.027f), color, sides: 6);
    }

    private void AddLeg(int side)
    {
        var (leg, foot) = (Leg(side), Anatomy.Foot(side));
        // Even bare legs keep the Bottom colour above a hem 0.05 below the hips.
        var hem = Look.Legwear switch { Legwear.Trousers => leg.Bottom, Legwear.Shorts => ShortsHem, _ => Rig.HipHeight - 0.05f };
        Mesh.Cover(leg, Look.Skin, leg.Bottom, hem).Cover(leg, Look.Bottom, hem, leg.Top, Look.Legwear == Legwear.Shorts ? 0.012f : 0f);
        Mesh.Cover(foot, Look.Soles ?? Look.Shoes.Shade(0.6f), foot.Bottom, SoleHeight).Cover(foot, Look.Shoes, SoleHeight, foot.Top);
    }
}
