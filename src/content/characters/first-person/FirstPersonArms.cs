/*
 * Models both hands and forearms as one skinned mesh for each player skin. The static list All
 * makes one instance per look and calls ToMesh on it once; this picks a bone, adds the hand that
 * belongs to it, and does the same for the other. FirstPersonHands puts these meshes under the
 * rifle, with its bones in the same order.
 */
namespace Nightjar.Content;

/// <summary>A look's hands and sleeves round a rifle, finer than on the whole figure. The mesh is in the rifle's space.</summary>
public sealed class FirstPersonArms
{
    private readonly MeshBuilder _mesh = new();
    private readonly Look _look;

    private FirstPersonArms(Look look) => _look = look;

    /// <summary>One for each player skin. The first bone carries the supporting hand and the second the trigger hand.</summary>
    public static IReadOnlyList<Mesh> All { get; } = [.. PlayerSkins.All.Select(look => new FirstPersonArms(look).ToMesh())];

    private Color Glove => _look.Gloves ?? _look.Skin;

    private Mesh ToMesh()
    {
        // The shapes take no bone of their own, so it must be set before each hand is added. Bone
        // 0 is the rifle's hold, and bone 1 is the trigger hand, which the reload clip moves by
        // itself.
        _mesh.Bone = new BoneWeight(0);
        AddSupportingHand();
        _mesh.Bone = new BoneWeight(1);
        AddTriggerHand();
        // Identity bind poses are right because the trigger hand's bone is created under the hold
        // with no offset, so both bones rest at the rifle's origin.
        return _mesh.ToMesh(_look.Name, [Matrix4x4.Identity, Matrix4x4.Identity]);
    }

    private void AddTriggerHand()
    {
        _mesh.Ellipsoid(new Vector3(0.035f, -0.005f, -0.025f), new Vector3(0.04f, 0.062f, 0.065f), Glove);
        // Knuckles step down by 0.03, less than a finger's thickness of 0.038, so neighbours
        // touch: their heights are 0.035, 0.005, -0.025 and -0.055.
        for (var finger = 0; finger < 4; finger++)
        {
            var knuckle = new Vector3(0.045f, 0.035f - finger * 0.03f, 0.025f - finger * 0.008f);
            AddFinger(knuckle, knuckle + new Vector3(-0.02f, 0, 0.035f), knuckle + new Vector3(-0.075f, 0, 0.03f));
        }

        AddFinger(new Vector3(0.025f, 0.04f, -0.07f), new Vector3(-0.03f, 0.062f, -0.075f), new Vector3(-0.05f, 0.045f, -0.02f));
        AddForearm(new Vector3(0.05f, -0.025f, -0.075f), new Vector3(0.45f, -0.45f, -0.8f));
    }

    private void AddSupportingHand()
    {
        // This origin holds until the method returns, so the forearm is also placed from the
        // fore-end.
        using var foreEnd = _mesh.At(new Vector3(0, 0.025f, 0.33f));
        _mesh.Ellipsoid(new Vector3(-0.018f, -0.005f, 0), new Vector3(0.058f, 0.036f, 0.066f), Glove);
        for (var finger = 0; finger < 4; finger++)
        {
            var knuckle = new Vector3(-0.048f, 0.005f, 0.06f - finger * 0.034f);
            AddFinger(knuckle, knuckle + new Vector3(-0.012f, 0.045f, 0.012f), knuckle + new Vector3(0.002f, 0.08f, 0.02f));
        }

        AddFinger(new Vector3(0.025f, 0, -0.03f), new Vector3(0.055f, 0.03f, -0.01f), new Vector3(0.05f, 0.065f, 0.02f));
        AddForearm(new Vector3(-0.04f, -0.025f, -0.035f), new Vector3(-0.55f, -0.45f, -0.7f));
    }

    /// <summary>Gloves leave the fingertips bare.</summary>
    private void AddFinger(Vector3 root, Vector3 joint, Vector3 tip) =>
        _mesh.Capsule(root, joint, 0.019f, Glove).Capsule(joint, tip, 0.0165f, _look.Skin);

    /// <summary>Long enough to leave the picture in every pose.</summary>
    private void AddForearm(Vector3 wrist, Vector3 direction)
    {
        var sleeve = _look.Sleeves == Sleeves.Long ? _look.Arms ?? _look.Top : _look.Skin;
        // Turns the upward axis of the profiles along the arm. Each begins at or before the height
        // where the last one ends, which leaves no gap, and the final radius of 0 closes the
        // sleeve.
        using var along = _mesh.At(wrist, Quaternion.FromTo(Vector3.Up, direction));
        _mesh.Lathe(Vector3.Zero, [new(0.036f, -0.02f), new(0.04f, 0.05f)], Glove);
        _mesh.Lathe(Vector3.Zero, [new(0.03f, 0.04f), new(0.052f, 0.04f), new(0.055f, 0.085f)], _look.Cuffs ?? Glove);
        _mesh.Lathe(Vector3.Zero, [new(0.055f, 0.085f), new(0.068f, 0.13f), new(0.08f, 0.4f), new(0.085f, 0.8f), new(0, 0.8f)], sleeve);
    }
}
